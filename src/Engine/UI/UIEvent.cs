namespace MonsterArcade.Engine.UI;

/// <summary>An event without arguments (button clicks); see <see cref="UIEventBase{TDelegate}"/>.</summary>
public class UIEvent : UIEventBase<Action>
{
    public void Invoke()
    {
        var calls = Snapshot();
        for (var i = 0; i < calls.Length; i++)
        {
            try
            {
                calls[i]();
            }
            catch (Exception e)
            {
                Report(e, calls[i]);
            }
        }
    }
}
