namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The buttons a level colours: every palette entry of every wave, the first one per button index kept.</summary>
public static class ColorButtonList
{
    public static List<ColorAndIndexButton> Build(LoopColorTurn_S loop)
    {
        var list = new List<ColorAndIndexButton>();
        foreach (var wave in loop.m_WaveColor)
        {
            if (wave?.m_ColorAndIndexButton is null)
            {
                continue;
            }

            foreach (var entry in wave.m_ColorAndIndexButton)
            {
                if (entry is not null && !list.Exists(kept => kept.m_btnIndex == entry.m_btnIndex))
                {
                    list.Add(entry);
                }
            }
        }

        return list;
    }
}
