using Ombrel.Content.Shell.Showrooms;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Missions;

/// <summary>The hero picker and the bike showroom of the menus, as the phones open them in the middle of play.</summary>
public static class SideRooms
{
    private static readonly Vector3 Cellar = new(0, -1000, 0);

    public static void AddTo(OpenWorld world)
    {
        var (panels, stage) = (world.Panels, new Stage());
        panels.OmbrelSelection = Room(world, HeroPicker.Build(Choose, Leave));

        var garage = BikeShowroom.Build(stage, panels.loading, showroom => showroom.BikeSelected(), panels.ClosePickers);
        panels.PlayerSelection = Room(world, new("Garage", stage.Root, Ui.Screen(garage), new WhenShown(() =>
        {
            stage.Root.Show();
            garage.Show();
        })));
    }

    private static void Choose(OmbrelSelection picker)
    {
        picker.OmbrelGamePlay();
        picker.Loading.Hide();
        KeepChosenHero(picker);
    }

    private static void Leave(OmbrelSelection picker)
    {
        KeepChosenHero(picker);
        picker.Wardrobe.OnPress_Ombrel();
    }

    /// <summary>Paging stores whoever is on show, bought or not, and the next start would hand that one to the player.</summary>
    private static void KeepChosenHero(OmbrelSelection picker)
    {
        var store = picker.Runtime.Store;
        store.SetInt(Keys.LastSelectedGun, store.GetIndex(ShellKeys.CurrentHero, Characters.Count));
    }

    private static SceneObject Room(OpenWorld world, SceneObject inside)
    {
        var room = new SceneObject("SideRoom", new SideRoom(world.Sky), new Eclipse(world.Screen.Get<Canvas>()), inside).At(Cellar)
            .Hidden();
        world.Root.Add(room);
        return room;
    }
}
