namespace MonsterArcade.Engine.UI.EventSystems;

/// <summary>Data of a UI event; <see cref="Use"/> marks it handled.</summary>
public class BaseEventData
{
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset() => used = false;
}
