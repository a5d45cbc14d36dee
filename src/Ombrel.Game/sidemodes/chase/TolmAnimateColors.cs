/*
 * The first frame shows a starting colour. From then on each frame runs the countdown, which moves
 * colorIndex along the list, and blends from the last colour shown toward the entry at that index.
 */
namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Eases its mesh or graphic through a list of colours.</summary>
public sealed class TolmAnimateColors : Behaviour
{
    public required Color[] colorList;
    public int colorIndex;
    public float changeTime = 1;
    public float changeTimeCount;
    public float changeSpeed = 1;
    public bool isPaused;
    public bool isLooping = true;
    public bool randomColor;

    private Color shown;

    public void Pause(bool paused) => isPaused = paused;

    protected override void OnFirstFrame()
    {
        // The list needs at least one entry. Chance picks only the start; later steps follow the
        // list's order.
        colorIndex = randomColor ? Chance.Whole(0, colorList.Length) : 0;
        Show(colorList[colorIndex]);
    }

    protected override void OnFrame()
    {
        if (!isPaused && changeTime > 0) CountDown();
        // A pause skips the blend and shows the goal colour outright.
        Show(isPaused ? colorList[colorIndex] : Color.Mix(shown, colorList[colorIndex], changeSpeed * Time.Delta));
    }

    private void CountDown()
    {
        // A count left at 0 runs out on the first frame, so the index moves at once and then every
        // changeTime seconds.
        changeTimeCount -= Time.Delta;
        if (changeTimeCount > 0) return;

        changeTimeCount = changeTime;
        if (colorIndex < colorList.Length - 1) colorIndex++;
        else if (isLooping) colorIndex = 0;
    }

    private void Show(Color color)
    {
        shown = color;
        Owner.Find<MeshView>()?.Tint = color;
        Owner.Find<Graphic>()?.Color = color;
    }
}
