/*
 * Wraps a JSON element together with its path in the file. The indexer and List make child fields
 * with longer paths, and the typed readers check the kind of value first, then its range, and
 * throw through Problem. Record depends on the indexer having noted each member asked for, so a
 * callback must read through the very field it is given.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Gloam;

/// <summary>A value of the configuration file that knows its own name, so that every complaint can give it.</summary>
internal sealed class JsonField(JsonElement value, string name)
{
    /// <summary>
    /// Belongs to this wrapper, not to the element: a second JsonField over the same object starts
    /// with nothing asked.
    /// </summary>
    private readonly HashSet<string> _asked = [];

    public bool IsPresent => value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public JsonField this[string member]
    {
        get
        {
            Expect(JsonValueKind.Object, "an object");
            _asked.Add(member);
            // A missing member leaves found as Undefined, so the child exists, knows its path and
            // complains only if a reader needs a value. This is what makes IsPresent usable on
            // optional members.
            value.TryGetProperty(member, out var found);
            // Paths grow as the reading descends: quests, then quests[2], then quests[2].rank.
            return new JsonField(found, name.Length == 0 ? member : $"{name}.{member}");
        }
    }

    public static InvalidDataException Problem(string field, string problem) =>
        new($"configuration.json: {(field.Length == 0 ? "the file" : field)} {problem}.");

    public void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
            throw Problem(name, problem);
    }

    public string Text()
    {
        Expect(JsonValueKind.String, "a text");
        Require(!string.IsNullOrWhiteSpace(value.GetString()), "must not be blank");
        return value.GetString()!;
    }

    public string TextOrEmpty() => IsPresent ? Text() : "";

    /// <summary>False when absent.</summary>
    public bool Flag()
    {
        // An explicit null counts as absent and gives false; a text such as "true" is refused.
        Require(!IsPresent || value.ValueKind is JsonValueKind.True or JsonValueKind.False, "must be true or false");
        return value.ValueKind == JsonValueKind.True;
    }

    public int Whole(int min = 0, int max = int.MaxValue)
    {
        Expect(JsonValueKind.Number, "a whole number");
        // Fails for 2.5 as well as for 3000000000, which does not fit an int.
        Require(value.TryGetInt32(out var number), "must be a whole number");
        Require(number >= min, $"must be at least {min}");
        Require(number <= max, $"must be at most {max}");
        return number;
    }

    public float Number()
    {
        Expect(JsonValueKind.Number, "a number");
        // A number beyond the range of float, such as 1e39, is read as infinity and stopped here.
        Require(float.IsFinite(value.GetSingle()), "is too large");
        return value.GetSingle();
    }

    public float Positive()
    {
        Require(Number() > 0, "must be above 0");
        return Number();
    }

    public Vector2 Pair()
    {
        var numbers = List(number => number.Number());
        Require(numbers.Length == 2, "must be a list of two numbers");
        return new Vector2(numbers);
    }

    public Color Colour()
    {
        Require(Color.TryParse(Text(), out var colour), "must be a colour written as #rrggbb");
        return colour;
    }

    public T Member<T>() where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        // The exact name is checked first because Enum.Parse would also accept a number or a
        // comma-separated list.
        Require(names.Contains(Text()), $"must be one of {string.Join(", ", names)}");
        return Enum.Parse<T>(Text());
    }

    /// <summary>Reads an object and refuses members that were not asked for, which are usually misspelled.</summary>
    public T Record<T>(Func<JsonField, T> read)
    {
        Expect(JsonValueKind.Object, "an object");
        var result = read(this);
        // Looks for leftovers only after the callback has run, since _asked is complete only then.
        // Indexing the leftover member serves to build its full path for the message.
        foreach (var member in value.EnumerateObject().Where(member => !_asked.Contains(member.Name)))
            this[member.Name].Require(false, "is not a known field");
        return result;
    }

    public T[] List<T>(Func<JsonField, T> read, int atLeast = 0)
    {
        Expect(JsonValueKind.Array, "a list");
        Require(value.GetArrayLength() >= atLeast, $"must have at least {atLeast} entries");
        // The spread reads the items immediately, so a bad item throws from here and not later at
        // first use.
        return [.. value.EnumerateArray().Select((item, i) => read(new JsonField(item, $"{name}[{i}]")))];
    }

    public T[] Records<T>(Func<JsonField, T> read, int atLeast = 0) => List(item => item.Record(read), atLeast);

    private void Expect(JsonValueKind kind, string description)
    {
        // Tested before the kind, so that an absent or null value is called missing and not of the
        // wrong kind.
        Require(IsPresent, "is missing");
        Require(value.ValueKind == kind, $"must be {description}");
    }
}
