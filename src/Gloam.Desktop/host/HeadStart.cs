using Gloam.Content;

namespace Gloam.Desktop;

/// <summary>
/// Makes what the menu needs on the other cores while the window opens. All of it is made once and shared, so the
/// main thread simply finds it done or waits for it, and it is there that a failure comes to light.
/// </summary>
internal sealed class HeadStart
{
    public HeadStart()
    {
        _ = Task.Run(() => Lobby.Scenery.Bake(Textures.Start));
        _configuration = Task.Run(() =>
        {
            if (GameContent.Catalog.Find(Configuration.ResourcePath) is Configuration data)
                Showcase.SortGoods(data);
        });
        _ = Task.Run(SvgArt.WarmUp);
        _ = Task.Run(() => (Fonts.Shared, CloudNoise.Texels));
        _ = Task.Run(Showcase.Make);
        Settings = Task.Run(() => SettingsFile.Read());
    }

    private readonly Task _configuration;

    public TexturePainter Textures { get; } = new();

    public Task<ServiceSettings> Settings { get; }

    /// <exception cref="CannotStartException">The tuning cannot be read.</exception>
    public void WaitForConfiguration()
    {
        try
        {
            _configuration.Wait();
        }
        catch (AggregateException problem)
        {
            // Whatever the reader's complaint, the game cannot go on without it.
            throw new CannotStartException(
                $"Gloam cannot start, since its tuning file {GameContent.ConfigurationFile} is damaged or missing.",
                problem.InnerException);
        }
    }
}
