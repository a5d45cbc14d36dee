namespace Ombrel.Game.Shell.Ui;

/// <summary>Shows its object's children one after another, as thumbnails that lead to web pages.</summary>
public sealed class CrossPromotion : Behaviour
{
    public float changeTime = 2.5f;

    public void OpenGameURL(string link)
    {
        if (WebLink.Parse(link) is { } page) Device.OpenLink(page);
    }

    protected override void OnEnable() => Run(Cycle([.. Owner.Children]));

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Cycle(SceneObject[] thumbnails)
    {
        for (var shown = 0; thumbnails.Length > 0; shown = (shown + 1) % thumbnails.Length)
        {
            thumbnails.ShowOnly(shown);
            yield return Wait.RealSeconds(changeTime);
        }
    }
}
