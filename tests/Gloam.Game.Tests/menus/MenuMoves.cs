using Vorrin.Saves;

namespace Gloam.Tests;

/// <summary>What a player does in the menu over and over.</summary>
internal static class MenuMoves
{
    /// <summary>Goes from the lobby to the player panel, past the quests that the first visit brings up.</summary>
    public static void OpenPlayerPanel(this TestGame game)
    {
        game.Click("PLAY");
        if (game.Windows.Quests.Opened)
            game.Click("Continue");
    }

    public static void Rename(this TestGame game, string name)
    {
        game.Click("Profile");
        for (var i = Saves.PlayerName.Length; i > 0; i--)
            game.Press(Key.Backspace);
        game.Send(InputEvent.Typed(name));
        game.Step(2);
        game.Press(Key.Enter);
    }

    /// <summary>Turns the mouse wheel until a cell is within reach, and clicks it.</summary>
    public static void ScrollAndClick(this TestGame game, string caption)
    {
        game.WaitUntil(() =>
        {
            if (game.FindControl(caption) is not null)
                return true;
            game.Send(InputEvent.Wheel(UiScreen.Size / 2, -Vector2.UnitY));
            game.Wait(0.5f);
            return false;
        }, limit: 30, $"\"{caption}\" to scroll into view");
        game.Click(caption);
    }

    public static void WaitForWheel(this TestGame game) =>
        game.WaitUntil(() => game.Windows.Roulette._buttonsRoot.Active, limit: 12);
}
