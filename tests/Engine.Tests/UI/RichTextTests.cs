/*
 * Checks how the rich text parser turns tagged strings into plain text, styled runs and colours.
 * Well-formed, paired tags vanish from the text and shape the runs, while malformed ones stay
 * visible as typed. The tests call the static parser directly and need no canvas, and a final
 * random test feeds it broken markup to show that it does not throw.
 */
using System.Numerics;
using MonsterArcade.Engine.UI.Typesetting;

namespace MonsterArcade.Engine.Tests.UI;

public class RichTextTests
{
    /// <summary>
    /// A tag needs a valid value and a partner to be removed, and when the opening one is rejected
    /// its closing tag stays too. In "&lt;&lt;b&gt;&gt;x&lt;/b&gt;" the first "&lt;" and the second
    /// "&gt;" are plain text around a real tag, leaving "&lt;&gt;x".
    /// </summary>
    public static TheoryData<string, string> Stripped => new()
    {
        { "plain", "plain" },
        { "<b>bold</b> and <i>it</i>", "bold and it" },
        { "<color=#FF0000>red</color>", "red" },
        { "<size=40>big</size>", "big" },
        { "<b><color=#00FF00AA>nested <i>deep</i></color></b>", "nested deep" },
        { "<b>never closed", "<b>never closed" },
        { "closed only</b>", "closed only</b>" },
        { "<color=#GG0000>bad hex</color>", "<color=#GG0000>bad hex</color>" },
        { "<size=abc>x</size>", "<size=abc>x</size>" },
        { "<size=-5>x</size>", "<size=-5>x</size>" },
        { "<unknown>tag</unknown>", "<unknown>tag</unknown>" },
        { "a < b > c", "a < b > c" },
        { "<<b>>x</b>", "<>x" },
        { "dangling <color=#FFF", "dangling <color=#FFF" },
        { "", "" },
        { "<b></b>", "" },
    };

    [Theory]
    [MemberData(nameof(Stripped))]
    public void Tags_that_parse_are_removed_and_broken_ones_stay_as_text(string input, string expected) =>
        Assert.Equal(expected, RichTextParser.StripTags(input));

    [Fact]
    public void Nested_tags_combine_their_styles_and_the_inner_colour_wins()
    {
        var runs = new List<RichTextRun>();
        RichTextParser.Parse("<color=#FF0000>r<b>rb<color=#0000FF80>bb</color>rb2</b></color><size=30><i>si</i></size>", runs);

        Assert.Equal(["r", "rb", "bb", "rb2", "si"], runs.Select(r => r.Text).ToArray());
        Assert.Equal(new Vector4(1f, 0f, 0f, 1f), runs[0].Color);
        Assert.True(runs[1].Bold && runs[1].HasColor);
        // The last two hex digits are alpha: 80 is 128, so about 0.502.
        Assert.Equal(new Vector4(0f, 0f, 1f, 128f / 255f), runs[2].Color);
        Assert.True(runs[3].Bold);
        // Closing the inner colour brings back the outer red, while bold lasts until its own tag
        // closes.
        Assert.Equal(new Vector4(1f, 0f, 0f, 1f), runs[3].Color);
        Assert.True(runs[4].Italic && !runs[4].Bold && !runs[4].HasColor);
        Assert.Equal(30f, runs[4].Size);
    }

    /// <summary>
    /// Short forms double each digit, so the 8 in "#0F08" becomes 88, or 136/255 = 0.5333. Without
    /// an alpha part the colour is opaque.
    /// </summary>
    [Theory]
    [InlineData("#FFF", 1f, 1f, 1f, 1f)]
    [InlineData("#0F08", 0f, 1f, 0f, 0.5333f)]
    [InlineData("#336699", 0.2f, 0.4f, 0.6f, 1f)]
    [InlineData("#33669900", 0.2f, 0.4f, 0.6f, 0f)]
    [InlineData("orange", 1f, 0.647f, 0f, 1f)]
    public void Colours_parse_from_hex_and_names(string text, float r, float g, float b, float a)
    {
        Assert.True(RichTextParser.TryParseColor(text, out var c));
        Assert.Equal(new Vector4(r, g, b, a), c, new Vec4Tolerance(0.001f));
    }

    [Fact]
    public void Random_garbage_never_throws()
    {
        // The fixed seed makes a failure repeatable. The alphabet is rich in tag characters, so
        // many strings come close to real tags; lengths run from 0 to 39.
        var rng = new Random(7);
        const string alphabet = "<>/=#bicolorsize0123456789ABCDEFxyz \n\"'";
        var runs = new List<RichTextRun>();
        for (var n = 0; n < 2000; n++)
        {
            var chars = new char[rng.Next(0, 40)];
            for (var i = 0; i < chars.Length; i++)
            {
                chars[i] = alphabet[rng.Next(alphabet.Length)];
            }

            RichTextParser.Parse(new string(chars), runs);
        }
    }

    private sealed class Vec4Tolerance(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 x, Vector4 y) => Vector4.Abs(x - y) is var d && d.X <= tolerance && d.Y <= tolerance && d.Z <= tolerance && d.W <= tolerance;

        /// <summary>
        /// Values within tolerance count as equal, so they must share a hash code, and a constant
        /// is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector4 obj) => 0;
    }
}
