namespace Gloam;

/// <summary>The game's event hubs.</summary>
public static class Actions
{
    /// <summary>Carries quest progress from wherever it happens to the quests window.</summary>
    public static class Quests
    {
        public static ref Action<QuestsWindow.QuestType, object?>? OnTaskComplete =>
            ref PerWorld<Receivers>.Value.TaskComplete;
    }

    /// <summary>Events about the coin balance.</summary>
    public static class Economic
    {
        public static ref Action? OnMoneyChange => ref PerWorld<Receivers>.Value.MoneyChange;
    }

    private sealed class Receivers
    {
        public Action<QuestsWindow.QuestType, object?>? TaskComplete;
        public Action? MoneyChange;
    }
}
