/*
 * Shares a few effects among all customers by moving a randomly picked one onto whoever shows a
 * feeling, so nothing is created per customer.
 */
namespace Emoji_system;

/// <summary>Shows how customers feel, with effects that pass from one head to the next.</summary>
public sealed class EmojiManager : Component
{
    private const float Height = 4.5f;

    public required ParticleEffect[] happyParticles;
    public required ParticleEffect[] angryParticles;

    public enum CurrentState
    {
        Happy,
        Sad,
        Angry,
        LowFuel,
    }

    public void ChangeEmojiParticles(CurrentState currentState, SceneObject pos)
    {
        switch (currentState)
        {
            case CurrentState.Happy:
                PlayAbove(pos, happyParticles);
                break;
            case CurrentState.Sad:
                PlayAbove(pos, angryParticles);
                break;
            // Plays the first angry effect wherever it was last placed, without using the given
            // object. LowFuel has no case and shows nothing.
            case CurrentState.Angry:
                angryParticles[0].Play();
                break;
        }
    }

    public void EnableDisable(bool value) => SetActive(value);

    public void SetSelf(bool val) => SetActive(val);

    protected override void OnFirstFrame()
    {
        foreach (var effect in angryParticles.Concat(happyParticles))
            effect.Stop();
    }

    private static void PlayAbove(SceneObject customer, ParticleEffect[] effects)
    {
        var effect = Stage.CosmeticRandom.Pick(effects);
        // As a child, the effect moves along with a walking customer. Picking it again takes it
        // from its previous customer, even if it is still playing.
        effect.Owner.SetParent(customer);
        effect.Owner.Position = customer.Position + new Vector3(0, Height, 0);
        effect.Play();
    }
}
