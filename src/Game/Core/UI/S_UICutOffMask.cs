using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.UI;

/// <summary>An image drawn everywhere except where its mask is: the cut-out of tutorial highlights.</summary>
public sealed class S_UICutOffMask : Image
{
    protected override void Awake()
    {
        base.Awake();
        cutOut = true;
    }
}
