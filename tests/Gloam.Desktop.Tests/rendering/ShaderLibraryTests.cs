namespace Gloam.Desktop.Tests;

public sealed class ShaderLibraryTests
{
    [DisplayFact]
    public void Only_the_shaders_of_a_place_that_have_gone_unused_are_freed()
    {
        using var context = GlContext.Offscreen(8, 8);
        using var shaders = new ShaderLibrary(context.Gl);
        var menu = shaders.Use("surface", ShaderFeatures.Textured);
        shaders.KeepsNewShaders = false;
        var idle = shaders.Use("surface", ShaderFeatures.Glossy);
        var used = shaders.Use("surface");

        // The last use of one is exactly as many pictures back as are kept, that of the other one more.
        for (var picture = 0; picture < 3; picture++)
        {
            if (picture == 1)
                shaders.Use("surface");
            shaders.EndPicture();
        }

        shaders.KeepOnlyLast(pictures: 2);

        Assert.False(context.Gl.IsProgram(idle.Program));
        Assert.Same(menu, shaders.Use("surface", ShaderFeatures.Textured));
        Assert.Same(used, shaders.Use("surface"));
        Assert.NotSame(idle, shaders.Use("surface", ShaderFeatures.Glossy));
    }
}
