namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Has one animator move the hero's skeleton or the robot's, whichever is the present body.</summary>
public sealed class AwatarAssign : Behaviour
{
    public required Animator animator;
    public required SceneObject[] avatars;

    private int currentAvatarIndex;

    public void SetAvatar(int index)
    {
        if (index >= 0 && index < avatars.Length) (currentAvatarIndex, animator.Skeleton) = (index, avatars[index]);
        else Log.Warning("Invalid avatar index!");
    }

    protected override void OnFirstFrame() => SetAvatar(currentAvatarIndex);

    protected override void OnFrame() => SetAvatar(Store.GetInt(Keys.Character) == 0 ? 0 : 1);
}
