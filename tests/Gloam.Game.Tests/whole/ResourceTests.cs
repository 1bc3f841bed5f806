/*
 * Checks resource paths against the catalog in both directions: what the configuration, the loot
 * types and the string literals of two assemblies name must exist, and each template in the
 * catalog must build.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Gloam.Content;

namespace Gloam.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void Every_path_that_the_configuration_or_the_code_can_name_resolves()
    {
        using var game = TestGame.AtMenu();
        var paths = GameContent.Catalog.Paths.ToList();
        // Keeps the part up to and including the first slash, so "a/b/c" gives "a/". Literals that
        // start with such a folder are taken for paths.
        var folders = paths.Where(path => path.Contains('/'))
            .Select(path => path[..(path.IndexOf('/') + 1)]).ToHashSet();

        Assert.All(
            Configuration.Data.NamedResources,
            named => Assert.IsAssignableFrom(named.Type, Assets.Load<object>(named.Path)));
        Assert.All(
            Enum.GetValues<Loot.Type>().Where(type => type != Loot.Type.None),
            type => Assets.Load<Template>($"{ResourcePaths.Loot}{type}"));

        // A text in the code is a whole path, or the part before a name or a number that is filled in.
        var inCode = TextsIn(typeof(Level).Assembly).Concat(TextsIn(typeof(GameContent).Assembly))
            .Where(text => folders.Any(text.StartsWith))
            .Select(text => text.Replace(".svg", ""));
        Assert.All(inCode, text =>
            Assert.Contains(paths, path => text[^1] is '/' or '_' ? path.StartsWith(text) : path == text));
        // A resource that is not a Template becomes null in the cast, so for it only the loading
        // is checked.
        Assert.All(paths, path => (Assets.Load<object>(path) as Template)?.Build());
    }

    private static List<string> TextsIn(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var texts = new List<string>();
        // Offset 0 of the heap holds the empty entry, so the walk starts at 1 and ends at the nil
        // handle.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));
        return texts;
    }
}
