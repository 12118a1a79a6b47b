/*
 * Repaints the view outside, the light on the window and its particles whenever the environment
 * reports a new day state.
 */
using Pelko.EnvironmentSystem;

namespace Pelko.StageSystem;

/// <summary>A room whose window follows day and night, also while the room is not shown.</summary>
public abstract class WindowedRoomView : StageView
{
    public SpriteRenderer rendererOutside = null!;
    public SerializableDictionary<DayState, Sprite> spriteOutside = [];
    public SpriteRenderer imgWindowEffect = null!;
    public SerializableDictionary<DayState, Color> colorWindowEffect = [];
    public ParticleSystem particleWindowEffect = null!;
    public SerializableDictionary<DayState, Color> colorParticleWindowEffect = [];

    /// <summary>
    /// Call it once for each view: a second call would subscribe the handler twice.
    /// </summary>
    public void Construct(EnvironmentManager environmentManager) => environmentManager.OnDayStateChanged += ShowDayState;

    private void ShowDayState(DayState state)
    {
        // The three tables are read by key, so each needs an entry for every state that can be
        // reported.
        rendererOutside.Sprite = spriteOutside[state];
        imgWindowEffect.Color = colorWindowEffect[state];
        particleWindowEffect.StartColor = colorParticleWindowEffect[state];
    }
}
