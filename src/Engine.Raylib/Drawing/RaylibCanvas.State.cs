using Raylib_cs;
using EColor = MonsterArcade.Engine.Core.Color;

namespace MonsterArcade.Engine.Raylib.Drawing;

internal sealed partial class RaylibCanvas
{
    // Shapes are drawn by a shader that reads no texture, and an opaque fill without blending: the picture is the
    // same, and software GL then neither reads the texture nor the pixels back, nor keeps what lay under a tile a
    // fill covers. Each switch flushes raylib's batch, so a shape keeps the state the last one left when it can, and
    // only a big opaque panel turns blending off.
    private const float SolidArea = 6000f;

    private void Shape(EColor color, float area)
    {
        if (color.a < 0.999f)
        {
            Switch(Mode.Shapes);
        }
        else if (mode == Mode.Textured)
        {
            Switch(area >= SolidArea ? Mode.SolidShapes : Mode.Shapes);
        }
        else if (mode == Mode.Shapes && area >= SolidArea)
        {
            Switch(Mode.SolidShapes);
        }
    }

    private void Blended() => Switch(Mode.Textured);

    private void Switch(Mode wanted)
    {
        if (wanted == mode)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if ((wanted == Mode.Textured) != (mode == Mode.Textured))
        {
            if (wanted == Mode.Textured)
            {
                RL.EndShaderMode();
            }
            else
            {
                RL.BeginShaderMode(flat.Shader);
            }
        }

        if ((wanted == Mode.SolidShapes) != (mode == Mode.SolidShapes))
        {
            if (wanted == Mode.SolidShapes)
            {
                Rlgl.DisableColorBlend();
            }
            else
            {
                Rlgl.EnableColorBlend();
            }
        }

        mode = wanted;
    }

    private enum Mode
    {
        /// <summary>raylib's own shader and blending: text and textures.</summary>
        Textured,

        /// <summary>The flat colour shader, blended.</summary>
        Shapes,

        /// <summary>The flat colour shader, blending off (opaque fills).</summary>
        SolidShapes,
    }
}
