using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

public sealed partial class CanvasSystem
{
    // Fewer graphics than this beneath a backdrop draw faster than the layer's full-screen copy.
    internal const int LayerMinimumBeneath = 48;

    // A change beneath over more than this share of the screen redraws the whole layer (once it holds still).
    private const float PatchMostShare = 0.25f;

    private LayerRecorder? recorder;
    private Beneath current = new();
    private Beneath previous = new();
    private readonly Beneath kept = new();

    /// <summary>How the last draw treated what lies beneath a modal backdrop.</summary>
    public enum LayerUse
    {
        /// <summary>No backdrop worth a layer, or a renderer without one: everything drawn directly.</summary>
        None,

        /// <summary>Beneath changed widely since the last frame: drawn directly, not kept.</summary>
        Changing,

        /// <summary>Beneath is settling (little changed since the last frame): drawn into a fresh layer, then the layer shown.</summary>
        Kept,

        /// <summary>Part of beneath changed: that part of the layer drawn again, then the layer shown.</summary>
        Patched,

        /// <summary>The kept layer shown as it was.</summary>
        Reused,
    }

    /// <summary>
    /// Whether a renderer that can keep a layer keeps what lies beneath a modal backdrop while it does not change.
    /// On by default.
    /// </summary>
    public bool LayerCaching { get; set; } = true;

    /// <summary>What the last draw did with the graphics beneath a backdrop.</summary>
    public LayerUse LastLayerUse { get; private set; }

    /// <summary>The part of the layer drawn again by the last draw when it was <see cref="LayerUse.Patched"/>.</summary>
    public Rect LastPatch { get; private set; }

    // A popup's screen-filling backdrop ends the part of the frame that waits under it. Returns the ordinal of the
    // first entry still to draw: 0 when nothing went through the layer.
    private int DrawBeneathBackdrop(IUiRenderer renderer, ICanvasLayerCache cache)
    {
        var backdrop = LastBackdrop();
        if (backdrop < LayerMinimumBeneath)
        {
            previous.Resize(0);
            LastLayerUse = LayerUse.None;
            return 0;
        }

        var end = backdrop + 1;
        recorder ??= new LayerRecorder(renderer);
        recorder.Measurer = renderer;
        var signature = Record(current, end);
        try
        {
            if (cache.HasLayer(signature))
            {
                LastLayerUse = LayerUse.Reused;
            }
            else if (cache.LayerFitsSurface && SmallChange(kept, current, out var region))
            {
                cache.BeginLayer(region);
                DrawRange(renderer, 0, end, region);
                cache.EndLayer(signature);
                kept.CopyFrom(current);
                LastLayerUse = LayerUse.Patched;
                LastPatch = region;
            }
            else if (SmallChange(previous, current, out _))
            {
                cache.BeginLayer(null);
                DrawRange(renderer, 0, end);
                cache.EndLayer(signature);
                kept.CopyFrom(current);
                LastLayerUse = LayerUse.Kept;
            }
            else
            {
                // Moving widely (a backdrop fading in, a list scrolling): keeping it would cost a copy every frame.
                LastLayerUse = LayerUse.Changing;
                return 0;
            }
        }
        finally
        {
            (previous, current) = (current, previous);
        }

        cache.DrawLayer();
        return end;
    }

    // Each entry beneath: which graphic, what it draws and where. Returns the signature of the whole.
    private ulong Record(Beneath into, int end)
    {
        into.Resize(end);
        var signature = LayerRecorder.Fold(LayerRecorder.Start, ((ulong)(uint)Screen.width << 32) | (uint)Screen.height);
        var ordinal = 0;
        for (var l = 0; l < layers.Count && ordinal < end; l++)
        {
            var layer = layers[l];
            for (var i = layer.Start; i < layer.Start + layer.Count && ordinal < end; i++, ordinal++)
            {
                var e = entries[i];
                var g = e.Graphic;
                into.Graphics[ordinal] = g;
                if (!Drawn(e))
                {
                    into.Hashes[ordinal] = 0;
                    into.Bounds[ordinal] = default;
                }
                else
                {
                    recorder!.Begin(e.HasClip ? e.Clip : null);
                    try
                    {
                        g.Draw(recorder, new Color(1f, 1f, 1f, e.Alpha));
                        into.Hashes[ordinal] = recorder.Hash;
                        into.Bounds[ordinal] = recorder.Bounds;
                    }
                    catch (Exception)
                    {
                        // The draw logs it; here a graphic that fails matches no other frame, over all it may reach.
                        into.Hashes[ordinal] = ~(ulong)(uint)Time.frameCount;
                        into.Bounds[ordinal] = e.HasClip ? Rect.Intersect(e.Clip, g.screenBounds) : g.screenBounds;
                    }
                }

                signature = LayerRecorder.Fold(signature, (ulong)System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(g));
                signature = LayerRecorder.Fold(signature, into.Hashes[ordinal]);
            }
        }

        return signature;
    }

    // True when the same graphics lie beneath in both records and what changed among them is small: the region
    // is where they were and where they are, in whole pixels.
    private static bool SmallChange(Beneath before, Beneath now, out Rect region)
    {
        region = default;
        if (before.Count != now.Count || before.Count == 0)
        {
            return false;
        }

        var minX = float.PositiveInfinity;
        var minY = float.PositiveInfinity;
        var maxX = float.NegativeInfinity;
        var maxY = float.NegativeInfinity;
        for (var i = 0; i < now.Count; i++)
        {
            if (!ReferenceEquals(before.Graphics[i], now.Graphics[i]))
            {
                return false;
            }

            if (before.Hashes[i] == now.Hashes[i])
            {
                continue;
            }

            foreach (var r in (ReadOnlySpan<Rect>)[before.Bounds[i], now.Bounds[i]])
            {
                if (r.width > 0f && r.height > 0f)
                {
                    minX = MathF.Min(minX, r.xMin);
                    minY = MathF.Min(minY, r.yMin);
                    maxX = MathF.Max(maxX, r.xMax);
                    maxY = MathF.Max(maxY, r.yMax);
                }
            }
        }

        if (minX > maxX || minY > maxY)
        {
            // Only graphics that draw nothing changed: the layer's pixels stand.
            region = new Rect(0f, 0f, 1f, 1f);
            return true;
        }

        var screen = new Rect(0f, 0f, Screen.width, Screen.height);
        region = Rect.Intersect(Rect.MinMaxRect(MathF.Floor(minX), MathF.Floor(minY), MathF.Ceiling(maxX), MathF.Ceiling(maxY)), screen);
        return region.width > 0f && region.height > 0f && region.width * region.height <= PatchMostShare * screen.width * screen.height;
    }

    private static bool Drawn(DrawEntry e) =>
        e.Graphic.IsAlive() && e.Graphic.isActiveAndEnabled
        && (!e.HasClip || (e.Clip.width > 0f && e.Clip.height > 0f && e.Clip.Overlaps(e.Graphic.screenBounds)));

    // The ordinal of the last visible graphic that takes the pointer over the whole screen, or -1.
    private int LastBackdrop()
    {
        var screen = new Rect(0f, 0f, Screen.width, Screen.height);
        var found = -1;
        var ordinal = 0;
        for (var l = 0; l < layers.Count; l++)
        {
            var layer = layers[l];
            for (var i = layer.Start; i < layer.Start + layer.Count; i++, ordinal++)
            {
                var e = entries[i];
                if (e.Blocks && e.Alpha > 0f && (!e.HasClip || Covers(e.Clip, screen)) && e.Graphic is Image { raycastTarget: true } image
                    && image.IsAlive() && image.isActiveAndEnabled && image.color.a > 0f
                    && Covers(image.screenBounds, screen))
                {
                    found = ordinal;
                }
            }
        }

        return found;
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.xMin <= inner.xMin + 0.5f && outer.yMin <= inner.yMin + 0.5f && outer.xMax >= inner.xMax - 0.5f && outer.yMax >= inner.yMax - 0.5f;

    // What the entries beneath drew, by ordinal; the arrays only grow.
    private sealed class Beneath
    {
        public Graphic?[] Graphics = [];
        public ulong[] Hashes = [];
        public Rect[] Bounds = [];

        public int Count { get; private set; }

        public void CopyFrom(Beneath other)
        {
            Resize(other.Count);
            Array.Copy(other.Graphics, Graphics, other.Count);
            Array.Copy(other.Hashes, Hashes, other.Count);
            Array.Copy(other.Bounds, Bounds, other.Count);
        }

        public void Resize(int count)
        {
            if (Graphics.Length < count)
            {
                var size = Math.Max(count, Graphics.Length * 2);
                Array.Resize(ref Graphics, size);
                Array.Resize(ref Hashes, size);
                Array.Resize(ref Bounds, size);
            }
            else if (count < Count)
            {
                Array.Clear(Graphics, count, Count - count); // hold no graphic a scene has let go
            }

            Count = count;
        }
    }
}
