/*
 * Checks and converts single JSON values and lists for the record and entry readers. Each reader
 * tests the value's kind first and throws a GameSaveFormatException naming the key's path when it
 * does not fit; the nearest catch in the calling loop turns that into a fault. Null is let through
 * for texts and lists, as the normaliser fills those, but is a fault for numbers, flags and
 * objects.
 */
using System.Text.Json;

namespace MonsterArcade.Game.Core.Save;

internal static partial class GameSaveReader
{
    private static JsonElement.ObjectEnumerator Members(JsonElement e, string path) =>
        e.ValueKind == JsonValueKind.Object ? e.EnumerateObject() : throw Wrong(path, "an object", e);

    /// <summary>
    /// TryGetInt32 throws on a value that is no number, so the kind is tested first. It returns
    /// false for 1.5 or 3000000000, and these are reported as "not number".
    /// </summary>
    private static int Int(JsonElement v, string path, string name) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var value) ? value : throw Wrong(Join(path, name), "a whole number", v);

    private static bool Bool(JsonElement v, string path, string name) => v.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(Join(path, name), "true or false", v),
    };

    // An absent text reads as null; the normaliser makes it "".
    private static string Text(JsonElement v, string path, string name) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString()!,
        JsonValueKind.Null => null!,
        _ => throw Wrong(Join(path, name), "a text", v),
    };

    /// <summary>
    /// A bad item throws out of the whole list and is reported without its position, as in
    /// list_Minigames[2].isPassMap.[].
    /// </summary>
    private static List<int> IntList(JsonElement v, string path, string name)
    {
        if (v.ValueKind == JsonValueKind.Null)
        {
            return null!;
        }

        var at = Join(path, name);
        var list = new List<int>(Elements(v, at).GetArrayLength());
        foreach (var item in v.EnumerateArray())
        {
            list.Add(Int(item, at, "[]"));
        }

        return list;
    }

    private static int[] IntArray(JsonElement v, string path, string name) =>
        v.ValueKind == JsonValueKind.Null ? null! : [.. IntList(v, path, name)];

    /// <summary>
    /// Unlike in IntList, a null item is accepted; FillNulls removes it later.
    /// </summary>
    private static List<string> TextList(JsonElement v, string path, string name)
    {
        if (v.ValueKind == JsonValueKind.Null)
        {
            return null!;
        }

        var at = Join(path, name);
        var list = new List<string>(Elements(v, at).GetArrayLength());
        foreach (var item in v.EnumerateArray())
        {
            list.Add(Text(item, at, "[]"));
        }

        return list;
    }

    // Null entries stay null here; the normaliser drops them.
    private static T[] Array<T>(JsonElement v, string path, string name, Func<JsonElement, string, T> entry)
    {
        if (v.ValueKind == JsonValueKind.Null)
        {
            return null!;
        }

        var at = Join(path, name);
        var items = new T[Elements(v, at).GetArrayLength()];
        var i = 0;
        foreach (var item in v.EnumerateArray())
        {
            // The entry readers catch faults in their own keys, so what arrives here is an element
            // that is no object.
            try
            {
                items[i] = item.ValueKind == JsonValueKind.Null ? default! : entry(item, $"{at}[{i}]");
            }
            catch (GameSaveFormatException e)
            {
                // An entry that is no entry at all is dropped; its neighbours keep their progress.
                Fault(e);
                items[i] = default!;
            }

            // Counts gaps too, so the paths in faults give positions in the stored list, before
            // the normaliser closes the gaps.
            i++;
        }

        return items;
    }

    private static JsonElement Elements(JsonElement v, string path) =>
        v.ValueKind == JsonValueKind.Array ? v : throw Wrong(path, "a list", v);

    private static string Join(string path, string name) => path.Length == 0 ? name : path + "." + name;

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    private static GameSaveFormatException Wrong(string path, string expected, JsonElement found) =>
        new($"{path} should be {expected}, not {found.ValueKind.ToString().ToLowerInvariant()}");
}
