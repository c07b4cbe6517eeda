using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The first time the skull's remark is shown, the letters that its text hides flash up at full strength and fade back to
/// nothing. Later showings leave them hidden.
/// </summary>
public sealed class CurseSkullEnvironmentFeedbackTextAnimation : EnvironmentFeedbackTextAnimation
{
    private const int Opaque = 255;

    internal float animationDuration = 1;
    internal SoundEffect? soundEffect;

    private readonly List<int> animatedCharacterIndices = [];
    private Label? text;

    public override void AnimateText(Label text)
    {
        this.text = text;
        var characters = text.Characters;

        animatedCharacterIndices.Clear();
        foreach (var character in characters)
        {
            if (character.IsVisible && text.CharacterColor(character.Index).A <= 0) animatedCharacterIndices.Add(character.Index);
        }

        if (SaveFile.Current.GetInteractionElementSaveData<CurseSaveData>().SkullFeedbackViewed) return;

        StartRoutine(Fade());
        soundEffect?.RequestPlay();
    }

    /// <summary>Gives a character a new opacity, from 0 to 255, keeping its colour.</summary>
    public void SetVertexColorAlpha(int characterIndex, int alpha)
    {
        if (text is null) return;
        text.SetCharacterColor(characterIndex, text.CharacterColor(characterIndex).WithAlpha(alpha / (float)Opaque));
    }

    private IEnumerable<Wait> Fade()
    {
        // The fade goes down in whole steps of opacity, as many in a frame as its time allows.
        var step = animationDuration / Opaque;
        var (alpha, elapsed) = (Opaque, 0f);
        SetAll(alpha);
        while (alpha > 0)
        {
            elapsed += Time.Delta;
            if (elapsed >= step)
            {
                var steps = step > 0 ? (int)MathF.Floor(elapsed / step) : Opaque;
                elapsed -= steps * step;
                alpha = Math.Max(0, alpha - steps);
                SetAll(alpha);
            }

            yield return Wait.NextFrame;
        }
    }

    private void SetAll(int alpha)
    {
        foreach (var index in animatedCharacterIndices) SetVertexColorAlpha(index, alpha);
    }
}
