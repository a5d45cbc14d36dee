/*
 * Opens the advertisement's scene object once a load has found inventory and the caller wants it,
 * in whichever order these come: Show before Load only records the wish, and Load then calls Show
 * itself.
 */
namespace Ombrel.Kits.Ads;

/// <summary>A banner or rectangle of a house network. It is on the screen while it is both loaded and wanted.</summary>
internal sealed class HouseView(AdHouse house, AdFormat format, AdPosition position, bool isWanted) : IBannerAd
{
    private SceneObject? shown;
    private bool isLoaded;

    public AdHandlers Handlers { get; set; } = new();

    public void Load(AdRequest request) => house.Answer(() =>
    {
        isLoaded = house.HasInventory(format);
        if (isWanted) Show();
        if (isLoaded) Handlers.Loaded?.Invoke();
        else Handlers.Failed?.Invoke(AdHouse.NoFill);
    });

    public void Show()
    {
        isWanted = true;
        if (!isLoaded || shown is { IsActive: true }) return;

        shown = house.OpenView(format, position, () => Handlers.Clicked?.Invoke());
        // This binds the handlers held now, while the click lambda above looks them up at each
        // click.
        house.Answer(Handlers.ReportImpression);
    }

    public void Hide()
    {
        isWanted = false;
        shown?.Hide();
        shown?.Destroy();
    }

    public void Move(AdPosition to)
    {
        if (position == to) return;

        position = to;
        // A hidden view only keeps the new position for its next opening; going on to Show would
        // make it wanted again.
        if (shown is not { IsActive: true }) return;

        Hide();
        Show();
    }

    public void Destroy()
    {
        Hide();
        Handlers = new();
    }
}
