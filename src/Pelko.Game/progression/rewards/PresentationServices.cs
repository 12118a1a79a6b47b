using Pelko.Baby;
using Pelko.CameraSystem;
using Pelko.EffectsSystem;
using Pelko.EnvironmentSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.RewardsSystem;

/// <summary>What the reward card and the presentations work with.</summary>
public sealed record PresentationServices(
    RewardPanelView Panel,
    IScheduler Scheduler,
    UIManager UI,
    ScreenManager Screens,
    EffectsManager Effects,
    SoundManager Sounds,
    CameraManager Cameras,
    EnvironmentManager Environment,
    BabyController Baby,
    BabyAvatarView Avatar,
    RewardInventories Inventories);
