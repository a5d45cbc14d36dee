/*
 * Shows the riders in the strip showroom and paints the shared driver material to match. BikeClick
 * places the model and then calls CarCheck, which also repaints, so the material changes with
 * browsing and not only with a selection.
 */
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>The superhero showroom, where the bike's rider is chosen.</summary>
public sealed class pelko_Spider_Selection() : StripShowroom("Spider", ShellKeys.RiderSelection, "SuperHero_Select_", firstScroll: 0)
{
    public required SceneObject[] SpiderModel;
    public required SceneObject[] BikeHover;
    public required int[] BikesPrice;
    public required SceneObject BikeSelect;
    public required StateGraph[] Ani;
    public required Material DriverMaterial;
    public required Texture[] DriverTex;
    public required SceneObject position;
    public required SceneObject ShowRoom;
    public required SceneObject MainCam;

    public static pelko_Spider_Selection? ins => Live.Of<pelko_Spider_Selection>();

    public int spiderno => Index;

    protected override SceneObject[] Hovers => BikeHover;
    protected override int[] Prices => BikesPrice;
    protected override SceneObject SelectButton => BikeSelect;

    public override void CarCheck()
    {
        base.CarCheck();
        ChangeTexture();
    }

    public void ChangeTexture()
    {
        // Main and detail texture get the same picture, so neither keeps the former rider's.
        DriverMaterial.Texture = DriverTex[Index];
        DriverMaterial.SetTexture(Move.DetailTexture, DriverTex[Index]);
    }

    protected override void ShowModel()
    {
        SpiderModel.ShowOnly(Index);
        // The chosen model is brought to the common stand and given the graph of the same index,
        // so SpiderModel, Ani and DriverTex must keep one order.
        SpiderModel[Index].MoveTo(position);
        SpiderModel[Index].Get<Animator>().Graph = Ani[Index];
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        base.OnCreate();
        MainCam.Show();
        ShowRoom.Show();
    }
}
