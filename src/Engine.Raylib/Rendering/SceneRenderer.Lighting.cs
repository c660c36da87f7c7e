/*
 * Loads the lit shader with one camera's view position, ambient light, sun, nearest other lights
 * and fog. It runs for each camera before its geometry, because the choice of lights depends on
 * where that camera stands. Positions and directions are mirrored into raylib's frame on the way
 * in.
 */
using System.Numerics;
using MonsterArcade.Engine.Rendering;
using Camera = MonsterArcade.Engine.Rendering.Camera;

namespace MonsterArcade.Engine.Raylib.Rendering;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Refilled per camera. A score is distance minus range, lowest first: a light 20 away with
    /// range 15 scores 5 and beats one 8 away with range 1, which scores 7. Inside a light's range
    /// the score is negative.
    /// </summary>
    private readonly List<(Light Light, float Score)> pointLights = [];

    private void SetLighting(RenderSystem system, Camera camera)
    {
        var settings = system.Settings;
        var cameraPos = camera.transform.position;
        shader.SetView(RaylibFrame.Mirror(cameraPos));
        shader.SetAmbient(RaylibFrame.Rgb(settings.ambientLight) * settings.ambientIntensity);

        Light? sun = null;
        pointLights.Clear();
        foreach (var light in system.LightList)
        {
            if (!light.isActiveAndEnabled || light.intensity <= 0f)
            {
                continue;
            }

            if (light.type == LightType.Directional)
            {
                // Only the strongest directional light is used; on a tie the first one found
                // stays.
                if (sun is null || light.intensity > sun.intensity)
                {
                    sun = light;
                }
            }
            else
            {
                // Lights whose reach comes nearest the camera matter most.
                pointLights.Add((light, Vector3.Distance(light.transform.position, cameraPos) - light.range));
            }
        }

        if (sun is not null)
        {
            shader.SetSun(RaylibFrame.Mirror(sun.transform.forward), RaylibFrame.Rgb(sun.color) * sun.intensity);
        }
        else
        {
            // Black light switches the sun off, replacing what an earlier camera may have set.
            shader.SetSun(-Vector3.UnitY, Vector3.Zero);
        }

        var n = Math.Min(LitShader.MaxLights, pointLights.Count);
        for (var i = 0; i < n; i++)
        {
            // Partial selection sort: a few lights, no allocation.
            var best = i;
            for (var j = i + 1; j < pointLights.Count; j++)
            {
                if (pointLights[j].Score < pointLights[best].Score)
                {
                    best = j;
                }
            }

            (pointLights[i], pointLights[best]) = (pointLights[best], pointLights[i]);
            var l = pointLights[i].Light;
            var spot = l.type == LightType.Spot;
            // The cone is passed as the cosine of its half angle: 60° gives cos 30° = 0.866.
            // Clamping to 179° keeps the half angle under 90° and the cosine above zero.
            shader.SetLight(i, RaylibFrame.Mirror(l.transform.position), l.range, RaylibFrame.Rgb(l.color) * l.intensity,
                spot, RaylibFrame.Mirror(l.transform.forward), MathF.Cos(Math.Clamp(l.spotAngle, 1f, 179f) * 0.5f * MathF.PI / 180f));
        }

        shader.CommitLights(n);
        // 0 means no fog; any mode other than linear or exponential becomes 3.
        var fogMode = !settings.fog ? 0 : settings.fogMode switch
        {
            FogMode.Linear => 1,
            FogMode.Exponential => 2,
            _ => 3,
        };
        shader.SetFog(fogMode, settings.fogStartDistance, settings.fogEndDistance, settings.fogDensity, RaylibFrame.Rgb(settings.fogColor));
    }
}
