namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>Counts for a few seconds of real time, then starts an offer and hides itself. Hidden earlier, it starts nothing.</summary>
/// <param name="cycles">How many seconds it counts.</param>
/// <param name="texts">The texts of the four ticks of each second.</param>
public abstract class OfferLoadingPanel(int cycles, string[] texts) : Behaviour
{
    protected static readonly string[] ShowingAd = ["Showing Ad.", "Showing Ad..", "Showing Ad...", "Showing Ad...."];
    protected static readonly string[] LoadingAd = ["LOADING AD", "LOADING AD .", "LOADING AD . .", "LOADING AD . . ."];

    private const float TickSeconds = 0.25f;
    private const float FillStep = 0.01f;
    private const int CounterStep = 3;

    public Label? loadingTxt;
    public Label? countertext;
    public SceneObject? fill;

    private int Counter;
    private float FillAmount;

    /// <summary>The bar's fill when the count ends, which is well short of 1.</summary>
    public float FinalFill => FillStep * (1 + cycles * (texts.Length + 1));

    protected static RewardedVideoAdz? Offers => RewardedVideoAdz.ins;

    protected abstract void StartOffer();

    protected override void OnEnable()
    {
        (Counter, FillAmount) = (0, FillStep);
        Run(Count());
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Count()
    {
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            foreach (var text in texts)
            {
                Advance();
                loadingTxt?.Text = text;
                yield return Wait.RealSeconds(TickSeconds);
            }

            Advance();
        }

        StartOffer();
        Owner.Hide();
    }

    private void Advance()
    {
        (Counter, FillAmount) = (Counter + CounterStep, FillAmount + FillStep);
        fill?.Get<Image>().FillAmount = FillAmount;
        countertext?.Set(Counter);
    }
}
