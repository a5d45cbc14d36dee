/*
 * Loads the volume in OnCreate and applies it through SetSound, which stores it, dims the button
 * and sets the source. ToggleSound flips the value and takes the same path.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>A button that switches the source with a tag on and off, and remembers it.</summary>
public sealed class VaskToggleSound : Behaviour
{
    public string soundObjectTag = Messages.SoundTag;
    public string playerPref = Keys.SoundVolume;
    public float currentState = 1;

    private SoundSource? source;

    public void SetSound()
    {
        Store.SetFloat(playerPref, currentState);
        var graphic = Owner.Get<Graphic>();
        graphic.Color = graphic.Color.WithAlpha(currentState == 1 ? 1 : 0.5f);
        source?.Volume = currentState;
    }

    public void ToggleSound()
    {
        // Swaps 0 and 1; a value between them is mirrored, so 0.3 becomes 0.7.
        currentState = 1 - currentState;
        SetSound();
    }

    public void StartSound() => source?.Play();

    protected override void OnCreate()
    {
        source = Scenes.SourceTagged(soundObjectTag);
        // With nothing stored, the source's own volume counts, or the field's value if there is no
        // source.
        currentState = Scalar.Saturate(Store.GetFloat(playerPref, source?.Volume ?? currentState));
        SetSound();
    }
}
