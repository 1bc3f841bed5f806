using System.Globalization;

namespace Gloam;

/// <summary>The condition under which an event advances a quest.</summary>
public abstract class QuestInfo
{
    /// <summary>The type of event that the condition is about.</summary>
    public abstract QuestsWindow.QuestType Kind { get; }

    public abstract bool Matches(object? data);

    /// <summary>An event's data as a number, whether it was sent as one or as an enum member.</summary>
    protected static int? Number(object? data) =>
        data is int or Enum ? Convert.ToInt32(data, CultureInfo.InvariantCulture) : null;
}
