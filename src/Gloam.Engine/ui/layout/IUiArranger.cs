namespace Gloam.Engine;

/// <summary>A component that places its object's children by a rule of its own.</summary>
public interface IUiArranger
{
    /// <summary>Runs when the object's size or anything beneath it has changed.</summary>
    void Arrange(Vector2 room);
}
