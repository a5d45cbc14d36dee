/*
 * Starts over each time it is enabled in missions mode: picks the briefing by the stored level,
 * which counts from 1, and a routine types it until done or disabled.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>Types out the briefing of the stored mission, then shows its button.</summary>
public sealed class QuorvaShootingMissions_Cutscene : Behaviour
{
    private const float Hesitation = .5f, LetterTime = .08f;

    public required Label missionbottom;
    public required IReadOnlyList<string> bottomstatements;
    public SceneObject? okBTN;

    public int level { get; private set; }

    protected override void OnEnable()
    {
        if (Store.GetInt(Keys.Mode, Modes.Missions) != Modes.Missions) return;

        level = Store.GetWithin(Keys.ShootingLevel, 1, bottomstatements.Count, absent: 1);
        Run(Type(bottomstatements[level - 1]));
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Type(string briefing)
    {
        missionbottom.Text = "";
        // Each letter is due at a time reckoned from start, so late frames do not add up; the
        // tenth comes 1.3 seconds in.
        var start = Time.Now + Hesitation;
        for (var typed = 0; typed < briefing.Length; missionbottom.Set(briefing.AsSpan(0, ++typed)))
            yield return Wait.Seconds(start + (typed + 1) * LetterTime - Time.Now);
        okBTN?.Show();
    }
}
