/*
 * Builds a hidden window once and afterwards only switches it on and off. Install puts the
 * component on the canvas's owner and the window on a node below it, so that OnFrame can still
 * read the key while the window is inactive. List fills the window by reflection, so a member of
 * DebugOptions needs only a category to appear.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Gloam.Content;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Gloam.Desktop;

/// <summary>Lists the methods and properties of an options object by category; the back-quote key opens it.</summary>
internal sealed partial class DebugConsole : Component
{
    private const float RowHeight = 54;

    private SceneObject _window = null!;

    public bool IsOpen
    {
        get => _window.Active;
        set
        {
            // Setting the state it already has must not log a change.
            if (value == _window.Active)
                return;

            _window.Active = value;
            GameLog.Info(value ? "The debug console is open." : "The debug console is closed.");
        }
    }

    /// <summary>Adds a closed console with the game's options to the scene.</summary>
    public static DebugConsole Install()
    {
        var canvas = Ui.Canvas("Debug console", ServiceLayers.DebugConsole);
        canvas.Owner.SurvivesSceneLoads = true;
        var holder = canvas.Node().Hidden();
        var console = canvas.Owner.Add(new DebugConsole { _window = holder.Owner });
        var window = holder.Window("Debug console", 920, 412, close: () => console.IsOpen = false);
        List(new DebugOptions(), window.Body.Row(stretch: true));
        Scene.Add(canvas.Owner);
        return console;
    }

    protected override void OnFrame()
    {
        // A back-quote typed into a text field is only text, and a console opened during a video
        // would lie unseen behind it, on a lower layer.
        if (Input.WasPressed(Key.Backquote) && !Input.WantsText && !AdManager.Instance.IsVideoOnScreen)
            IsOpen = !IsOpen;
    }

    /// <summary>
    /// A property becomes a row that is read again each frame. A method must fit Action, with no
    /// parameters and no result, or CreateDelegate throws while the console is being installed.
    /// </summary>
    private static void List(object options, UiStack columns)
    {
        // Metadata tokens give the order of declaration, which for a property is that of its getter.
        var categories = options.GetType().GetMembers()
            .Where(member => member.IsDefined(typeof(CategoryAttribute)))
            .OrderBy(member => (member is PropertyInfo property ? property.GetMethod! : member).MetadataToken)
            .GroupBy(member => member.GetCustomAttribute<CategoryAttribute>()!.Category);
        foreach (var category in categories)
        {
            var column = columns.Column(gap: 10).Flexible();
            column.Label(category.Key, TextLook.Heading with { Size = 20 }).Sized(0, 30);
            foreach (var member in category)
            {
                var title = WordStarts().Replace(member.Name, " ");
                if (member is PropertyInfo value)
                    LiveValue.AddRow(column, title, () => $"{value.GetValue(options)}", RowHeight);
                else if (member is MethodInfo action)
                    column.Button(title, action.CreateDelegate<Action>(options)).Sized(0, RowHeight).WithTextSize(17);
            }
        }
    }

    /// <summary>
    /// Only the underscore is used up; the other cases match the empty place between two
    /// characters. Skip_Level10Now becomes "Skip Level 10 Now", and a run of capitals stays whole.
    /// </summary>
    [GeneratedRegex(@"_|(?<=[a-z])(?=[A-Z\d])|(?<=\d)(?=[A-Z])")]
    private static partial Regex WordStarts();
}
