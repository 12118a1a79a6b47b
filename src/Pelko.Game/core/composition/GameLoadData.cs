using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.General;

/// <summary>The state that the game is loaded into. <paramref name="ShouldWakeUp"/> lets a baby that has slept enough wake by itself.</summary>
public record struct GameLoadData(bool IsBabySleep, bool IsNeedsEnabled, bool ShouldWakeUp, ScreenType Screen, IDictionary<NeedType, float>? Needs);
