using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

public sealed partial class AIRainbowManager
{
    // Rough width of one character of a name tag, in line heights.
    private const float TagCharWidth = 0.55f;

    private readonly List<(TextMesh Tag, float Depth, Rect Box)> tagBoxes = [];
    private readonly List<Rect> shownTags = [];

    // Rivals that bunch up put their names on top of one another; the nearer name is kept and a farther one that
    // would cover it waits until they part. Only the text is switched: the tag's own object stays as the game sets it.
    protected override void LateUpdate() => SpaceNameTags();

    /// <summary>Hides each rival name that would overlap a nearer one on screen, and shows it again when clear.</summary>
    public void SpaceNameTags()
    {
        var camera = MainGamePlayManager.instance?.cameraManager?.GetCameraPlayer()?.GetComponent<Camera>() ?? Camera.main;
        if (camera is null)
        {
            return;
        }

        tagBoxes.Clear();
        foreach (var rival in ListAI)
        {
            if (rival._nameAI is not { } tag || !tag.gameObject.activeInHierarchy)
            {
                continue;
            }

            var at = camera.WorldToScreenPoint(tag.transform.position);
            var below = camera.WorldToScreenPoint(tag.transform.position - new Vector3(0f, tag.WorldLineHeight, 0f));
            var height = MathF.Abs(at.Y - below.Y);
            if (at.Z <= 0f || !float.IsFinite(height))
            {
                tag.enabled = true;
                continue;
            }

            var width = height * TagCharWidth * Math.Max(1, tag.text.Length);
            tagBoxes.Add((tag, at.Z, new Rect(at.X - (width * 0.5f), at.Y - (height * 0.5f), width, height)));
        }

        tagBoxes.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        shownTags.Clear();
        foreach (var (tag, _, box) in tagBoxes)
        {
            var covered = false;
            foreach (var shown in shownTags)
            {
                covered |= shown.Overlaps(box);
            }

            tag.enabled = !covered;
            if (!covered)
            {
                shownTags.Add(box);
            }
        }
    }
}
