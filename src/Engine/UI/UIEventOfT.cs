namespace MonsterArcade.Engine.UI;

/// <summary>An event with one argument (a toggle's state, a slider's value, an input's text).</summary>
public class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        var calls = Snapshot();
        for (var i = 0; i < calls.Length; i++)
        {
            try
            {
                calls[i](value);
            }
            catch (Exception e)
            {
                Report(e, calls[i]);
            }
        }
    }
}
