namespace Ombrel.Game.Missions.Combat;

/// <summary>A mission's two waves, of enemies and of extras: each death wakes the next of its wave.</summary>
public sealed class QuorvaShootingEnemycounter : Behaviour
{
    public int counter;
    public int extracounter;
    public SceneObject[] enemies = [];
    public SceneObject[] extras = [];

    public static QuorvaShootingEnemycounter? instance => Live.Of<QuorvaShootingEnemycounter>();

    public void deadcounter() => WakeNext(enemies, ref counter);

    public void deadcounterextra() => WakeNext(extras, ref extracounter);

    protected override void OnFirstFrame()
    {
        Live.Publish(this);
        enemies.ElementAtOrDefault(counter)?.Show();
        extras.ElementAtOrDefault(extracounter)?.Show();
    }

    private static void WakeNext(SceneObject[] wave, ref int woken)
    {
        if (woken < wave.Length - 1) wave[++woken].Show();
    }
}
