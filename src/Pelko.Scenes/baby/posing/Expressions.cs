/*
 * Extends BabyKey with ready-made faces and arm poses, which chain like its own words and change
 * the key in place. A whole face sets lids, brows, mouth and cheeks, and leaves gaze, head and
 * limbs as they were; the Eyes words set the lids alone. Mouth rewrites the Lips channel too, so a
 * Skew or Tongue has to come after the face. Arm poses replace the hand's place, palm and grip but
 * keep the shrug.
 */
namespace Pelko.Scenes.Baby;

/// <summary>The baby's faces, and the arm poses that many clips share.</summary>
internal static class Expressions
{
    /// <summary>
    /// Has to equal the Seam in FaceRig: there an edge at this height travels 0, which leaves the
    /// lids shut as modelled.
    /// </summary>
    private const float Seam = -0.45f;

    extension(BabyKey key)
    {
        public BabyKey EyesShut() => key.Lids(Seam, Seam);

        // Both edges rise 0.5 + 0.45 = 0.95 lid heights from the seam and meet in the upper half
        // of the eye.
        public BabyKey EyesSmiling() => key.Lids(0.5f, 0.5f);

        public BabyKey EyesSqueezed() => key.Lids(0.3f, 0.3f);

        public BabyKey Calm() => key.Lids(0.93f, -0.9f).Brows(0f, 0.15f).Mouth(0.9f, 0.42f, 0.92f).Cheeks(0f);

        public BabyKey Glad() => key.Lids(0.95f, -0.72f).Brows(0.5f, 0.1f).Mouth(1f, 0.8f, 1.2f).Cheeks(0.4f);

        public BabyKey Laughing() => key.EyesSmiling().Brows(0.6f, 0.3f).Mouth(1f, 1f, 1.3f).Cheeks(0.6f);

        public BabyKey Pleased() => key.EyesSmiling().Brows(0.3f, 0.2f).Mouth(1.1f, 0f, 1.05f).Cheeks(0.5f);

        public BabyKey Curious() => key.Lids(1f).Brows(0.6f, 0.2f).Mouth(0f, 0.35f, 0.42f, round: 1f).Cheeks(0f);

        public BabyKey Surprised() => key.Lids(1f, -1f).Brows(1f, 0.3f).Mouth(0f, 0.85f, 0.62f, round: 1f).Cheeks(-0.2f);

        // Worry is not clamped in FaceRig, so 1.2 turns each brow 24 × 1.2 = 28.8 degrees.
        public BabyKey Sad() => key.Lids(0.8f, -0.72f).Brows(0f, 1.2f).Mouth(-1.3f, 0.14f, 0.85f).Cheeks(0f);

        public BabyKey Crying() => key.EyesSqueezed().Brows(0f, 1.1f).Mouth(-1f, 1.1f, 1.25f, round: 0.3f).Cheeks(0.4f);

        public BabyKey Cross() => key.Lids(0.72f, -0.8f).Brows(-0.6f, -0.75f).Mouth(-0.8f, 0f, 0.6f).Cheeks(0.8f);

        // Skew follows Mouth, which would set it back to 0.
        public BabyKey Disgusted() => key.EyesSqueezed().Brows(-1.2f, -0.55f).Mouth(-1f, 0.55f, 1.2f, round: 0.2f).Skew(0.3f).Cheeks(0.5f);

        public BabyKey Straining() => key.EyesSqueezed().Brows(-0.7f, -0.5f).Mouth(-0.3f, 0f, 0.6f).Cheeks(1f);

        public BabyKey Sleepy() => key.Lids(-0.27f, -0.95f).Brows(0.25f, 0.85f).Mouth(0f, 0.42f, 0.42f, round: 1f).Cheeks(0f);

        public BabyKey Asleep() => key.EyesShut().Brows(-0.1f, 0.3f).Mouth(1f, 0.08f, 0.65f).Cheeks(0f);

        public BabyKey Yawning() => key.EyesShut().Brows(0.8f, 0.7f).Mouth(0f, 1.25f, 0.8f, round: 0.8f).Cheeks(-0.5f);

        public BabyKey Gaping() => key.Lids(1f).Brows(0.8f, 0.2f).Mouth(0.3f, 1.2f, 1.1f, round: 0.55f).Cheeks(0f);

        public BabyKey Munching() => key.EyesSmiling().Brows(0.3f).Mouth(0.7f, 0f, 0.65f).Cheeks(1f);

        public BabyKey ArmsUp() => key.Hands(0.5f, 1.0f, -0.2f, Palm.Away).Grip(0f);

        // Palm directions may be mixed freely, since the skeleton normalizes them.
        public BabyKey ArmsOut() => key.Hands(0.47f, 0.75f, -0.2f, Palm.Away + Palm.Down * 0.6f).Grip(0f);

        public BabyKey Reaching() => key.Hands(0.25f, 0.86f, -0.43f, Palm.In + Palm.Away).Grip(0f);

        public BabyKey FistsUp() => key.Hands(0.2f, 0.83f, -0.27f, Palm.In).Grip(1f);

        // Lies just inside the torso's ellipsoid, at a depth of about 0.94, so the solver moves it
        // out to the belly's surface, near (0.138, 0.62, -0.243).
        public BabyKey HoldingTummy() => key.Hands(0.13f, 0.62f, -0.23f, Palm.Towards).Grip(0.15f);

        // Touch reads the head's angles at the time of the call, so turn the head first; a later
        // turn leaves the hand behind.
        public BabyKey RubbingEye(Side side) => key.Touch(side, 0.19f, 1.13f, -0.35f, Palm.In + Palm.Down).Grip(1f, side);

        public BabyKey HoldingNose() => key.Touch(Side.Right, 0.075f, 1.08f, -0.39f, Palm.Towards).Grip(0.55f, Side.Right);
    }
}
