namespace Gloam;

/// <summary>Fills a list with rows of cells, opening a new row whenever the last one is full.</summary>
internal sealed class CellGrid(SceneObject root, string rowPath, int cellsPerRow)
{
    private SceneObject? _row;
    private int _cells;

    public SceneObject Add(string cellPath)
    {
        if (_cells++ % cellsPerRow == 0)
            _row = Assets.Load<Template>(rowPath).Place(root);
        return Assets.Load<Template>(cellPath).Place(_row);
    }

    public T Add<T>(string cellPath) where T : Component => Add(cellPath).Find<T>()!;

    /// <summary>Appends empty cells to the last row, however full it is; a grid without rows gets none.</summary>
    public void AddFillers(string fillerPath, int count)
    {
        for (var i = 0; i < count && _row is not null; i++)
            Assets.Load<Template>(fillerPath).Place(_row);
    }
}
