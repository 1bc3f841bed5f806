namespace Gloam.Content;

/// <summary>Keeps a part of the scenery turning: a mill's sails, a radar's dish.</summary>
internal sealed class Whirl : Component
{
    private Vector3 _degreesPerSecond;

    /// <summary>For <see cref="MapBuilder.Add(Func{SceneObject}, Vector3, float)"/>.</summary>
    public static Func<SceneObject> Of(Model model, Vector3 degreesPerSecond) => () =>
    {
        var mount = new SceneObject("Mount");
        model.AddTo(mount, "Whirl").Add(new Whirl { _degreesPerSecond = degreesPerSecond });
        return mount;
    };

    protected override void OnFrame() => Owner.LocalRotation = Rotations.Euler(_degreesPerSecond * Clock.Now);
}
