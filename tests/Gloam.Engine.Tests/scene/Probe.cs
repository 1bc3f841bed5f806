namespace Gloam.Engine.Tests;

/// <summary>Writes each hook it gets into a shared diary, and does what the test has scripted for it.</summary>
internal sealed class Probe(List<string> diary, string name) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("on");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("off");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        diary.Add($"{name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
