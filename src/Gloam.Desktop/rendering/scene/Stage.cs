namespace Gloam.Desktop;

/// <summary>All there is to draw of the world or of one tree of objects, sorted by kind.</summary>
internal sealed class Stage
{
    public List<SceneryView> Sceneries { get; } = [];

    public List<MeshView> Meshes { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<Outline> Outlines { get; } = [];

    /// <summary>Sprites, labels, lines and blob shadows.</summary>
    public List<Visual> Flats { get; } = [];

    /// <summary>The tree, or null for the whole world.</summary>
    public SceneObject? Root { get; private set; }

    public Atmosphere? Atmosphere { get; private set; }

    public Color Filter { get; private set; }

    /// <summary>Has the scenery drawn whole, in view or not, until the stage is next collected.</summary>
    public bool ShowsAllScenery { get; set; }

    public void CollectWorld()
    {
        Clear();
        foreach (var visual in Roster<Visual>.Members)
            Add(visual);
    }

    /// <summary>Collects what is switched on in a tree, which need not be placed.</summary>
    public void CollectTree(SceneObject root)
    {
        Clear();
        Root = root;
        AddTree(root);
    }

    public void Clear()
    {
        Sceneries.Clear();
        Meshes.Clear();
        Lights.Clear();
        Outlines.Clear();
        Flats.Clear();
        (Root, Atmosphere, Filter, ShowsAllScenery) = (null, null, Color.White, false);
    }

    public void AddTree(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Visual { Enabled: true } visual)
                Add(visual);
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i].Active)
                AddTree(owner.Children[i]);
        }
    }

    private void Add(Visual visual)
    {
        switch (visual)
        {
            case MeshView mesh:
                Meshes.Add(mesh);
                break;
            case SceneryView scenery:
                Sceneries.Add(scenery);
                break;
            case PointLight light:
                Lights.Add(light);
                break;
            case Outline outline:
                Outlines.Add(outline);
                break;
            case Atmosphere atmosphere:
                Atmosphere = atmosphere;
                break;
            case ColorFilter filter:
                Filter *= filter.Color;
                break;
            default:
                Flats.Add(visual);
                break;
        }
    }
}
