namespace Gloam.Content;

/// <summary>Gives a figure the hat and the cut of clothes that go with the material that the rules put on it.</summary>
internal sealed class OutfitFitter : Component
{
    protected override void OnStart()
    {
        var view = Find<JointedMeshView>()!;
        if (Outfits.All.FirstOrDefault(outfit => outfit.Name == view.Materials[0].Name) is { } worn)
            view.Mesh = worn.Model.Mesh;
    }
}
