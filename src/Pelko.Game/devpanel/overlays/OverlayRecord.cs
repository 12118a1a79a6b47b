/*
 * Defines the stored state with its starting values: a new record is active, cannot be dragged and
 * has normal size.
 */
namespace Ostrix.DevPanel;

/// <summary>What is remembered of a floating overlay.</summary>
public class OverlayRecord : DataSaveHolderData
{
    public const float DEFAULT_SIZE_FACTOR = 1f;

    public bool IsFirstSave = true;
    public bool IsActive = true;
    public bool IsDrag;
    public float SizeFactor = DEFAULT_SIZE_FACTOR;
    public OverlayWidget.SerializableVector3 Position;
}
