namespace Pelko.Scenes.Baby;

/// <summary>The triples of numbers that make a pose. The right side's channel follows the left's.</summary>
internal enum Channel
{
    Place,
    Hips,
    Back,
    Head,

    /// <summary>Stretch of the whole body, swelling of the belly, puff of the cheeks.</summary>
    Swell,

    /// <summary>Smile, opening, width.</summary>
    Mouth,

    /// <summary>Roundness, sideways shift, tongue.</summary>
    Lips,

    /// <summary>Gaze to the side and up, and how far the contact shadow has gone.</summary>
    GazeAndShadow,

    Hand,
    RightHand,
    Palm,
    RightPalm,

    /// <summary>Grip, pointing, shrug.</summary>
    Grip,
    RightGrip,

    /// <summary>Lift, spread, turn-out.</summary>
    Thigh,
    RightThigh,

    /// <summary>Knee, ankle.</summary>
    Shin,
    RightShin,

    /// <summary>Edges of the upper and the lower lid.</summary>
    Lids,
    RightLids,

    /// <summary>Raise, worry.</summary>
    Brow,
    RightBrow,
}
