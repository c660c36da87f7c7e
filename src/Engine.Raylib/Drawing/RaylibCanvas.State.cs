using Raylib_cs;
using EColor = MonsterArcade.Engine.Core.Color;

namespace MonsterArcade.Engine.Raylib.Drawing;

internal sealed partial class RaylibCanvas
{
    // Big shapes are drawn by a shader that reads no texture, and big opaque fills without blending: the picture
    // is the same, and software GL then neither reads the texture nor the pixels back, nor keeps what lay under a
    // tile a fill covers. Each switch flushes raylib's batch, and a flush costs the main thread more than a small
    // shape's pixels, so small shapes keep whatever state the last draw left when it draws them right.
    private const float BigArea = 6000f;

    private void Shape(EColor color, float area)
    {
        if (color.a < 0.999f)
        {
            if (mode == Mode.SolidShapes || (mode == Mode.Textured && area >= BigArea))
            {
                Switch(Mode.Shapes);
            }
        }
        else if (area >= BigArea)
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
