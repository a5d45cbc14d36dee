namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Holds the chase's stickers and coin pop-up, and picks the floor of this run.</summary>
public sealed class Emoji : Behaviour
{
    private const int Floors = 5;

    public required Label Coin;
    public required SceneObject Dollar;
    public required SceneObject[] LaughStiker;
    public required SceneObject[] GrumboStiker;
    public required Material FloorM;
    public required Texture[] FloorT;

    public static Emoji? ins => Live.Of<Emoji>();

    public int Floor { get; private set; }

    protected override void OnCreate()
    {
        Live.Publish(this);
        Floor = Chance.Whole(0, Floors);
        FloorM.Texture = FloorT[Floor];
        FloorM.SetTexture("_DetailAlbedoMap", FloorT[Floor]);
    }
}
