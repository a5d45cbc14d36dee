namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Asks for another ground tile when the player enters this one.</summary>
public sealed class envon : Behaviour
{
    public int i { get; private set; }

    protected override void OnEnable() => i = Chance.Whole(0, 4);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) GroundSpawner.ins?.SpawnTile();
    }
}
