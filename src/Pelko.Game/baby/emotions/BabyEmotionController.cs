/*
 * Fills the idle pool with clips that suit the current screen and the colour of each need, and
 * derives the baby's face from the same colours. A newly initialized screen swaps the clips of the
 * screen and of every need; a needs update swaps only needs whose colour has changed. Both then
 * recompute the emotion. The stored colours and currentScreen record what was last put into the
 * pool, so old clips must be removed before either is overwritten.
 */
using Pelko.Database.Animations;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Baby;

/// <summary>Keeps the baby's face, and the pool of its idle clips, in step with its needs and the screen.</summary>
public sealed class BabyEmotionController
{
    public sealed class Settings
    {
        public bool debugEnabled = true;
        public float sleepyAnimationsSpeed = 0.5f;

        /// <summary>A need and colour that are not listed weigh 1.</summary>
        public SerializableDictionary<NeedType, SerializableDictionary<NeedColorState, float>> weights = [];

        public AnimationsDataBase database = null!;
        /// <summary>
        /// Read at run time through colour, screen and need; a missing level simply means no clips.
        /// Changing the map while its clips are in the pool would make the later removal look up a
        /// different list.
        /// </summary>
        public SerializableDictionary<NeedColorState, SerializableDictionary<ScreenType, SerializableDictionary<NeedType, List<string>>>> StatesPreview = [];
        public SerializableDictionary<ScreenType, List<string>> ScreensPreview = [];

        /// <summary>Sorts the database's pool clips into the two maps.</summary>
        public void PreviewNeedStatesAnimations()
        {
            // Ids are appended to the lists, so without clearing a second run would enter each of
            // them twice.
            ClearPreview();
            foreach (var id in database.GetAnimationIdsByType(AnimationType.Poolable))
            {
                if (!database.TryGetInfo(id, out var info))
                    continue;

                foreach (var screen in info.Screens)
                {
                    // A need clip goes into one list for each pair of screen and colour: two
                    // screens and three colours make six entries. Other clips are listed by screen
                    // alone.
                    if (info.IsNeedAnimation)
                        info.NeedColor.ForEach(color => Level(Level(Level(StatesPreview, color), screen), info.Need).Add(id));
                    else
                        Level(ScreensPreview, screen).Add(id);
                }
            }
        }

        public void ClearPreview()
        {
            StatesPreview.Clear();
            ScreensPreview.Clear();
        }

        /// <summary>
        /// Returns the level under the key, or creates, stores and returns an empty one, so nested
        /// calls build the whole path.
        /// </summary>
        private static TValue Level<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key)
            where TValue : new() => map.TryGetValue(key, out var level) ? level : map[key] = new();
    }

    private const int ReportDraws = 10000;

    private readonly Settings settings;
    private readonly NeedsManager needsManager;
    private readonly BabyAnimationsPoolController poolController;
    private readonly BabyAnimationController animationController;
    /// <summary>
    /// Every base need counts as red until a screen or a needs update brings in its real colour.
    /// </summary>
    private readonly Dictionary<NeedType, NeedColorState> needColorStates = NeedsManager.BaseNeedsTypes.ToDictionary(need => need, _ => NeedColorState.Red);
    private ScreenType currentScreen;

    public BabyEmotionController(
        Settings settings,
        NeedsManager needsManager,
        BabyAnimationsPoolController poolController,
        BabyAnimationController animationController,
        ScreenManager screenManager)
    {
        this.settings = settings;
        this.needsManager = needsManager;
        this.poolController = poolController;
        this.animationController = animationController;
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
        needsManager.OnNeedValuesUpdate += OnNeedValuesUpdate;
    }

    /// <summary>
    /// Holds 0, which names no emotion, until the first screen or needs update computes it.
    /// </summary>
    public EmotionalState Emotion { get; private set; }

    /// <summary>Shows a face without changing <see cref="Emotion"/>; the next update of the needs takes it away again.</summary>
    public void SetEmotionDecoratively(EmotionalState state) => animationController.SetEmotionalState(state);

    public void RevertBabyEmotion() => animationController.SetEmotionalState(Emotion);

    private void OnScreenWasInitialized(ScreenType screen)
    {
        // currentScreen still names the previous screen here, and SwapStateClips also relies on
        // that. This is why it is assigned only after the loop.
        poolController.RemoveRange(settings.ScreensPreview.GetValueOrDefault(currentScreen) ?? []);
        poolController.AddRange(settings.ScreensPreview.GetValueOrDefault(screen) ?? [], 1f);
        // Every need is swapped even if its colour is the same, because the clip lists differ by
        // screen too.
        foreach (var need in NeedsManager.BaseNeedsTypes)
            SwapStateClips(need, screen);
        currentScreen = screen;
        UpdateEmotion();
    }

    private void OnNeedValuesUpdate()
    {
        foreach (var need in NeedsManager.BaseNeedsTypes)
        {
            if (needsManager.GetNeedColorState(need) != needColorStates[need])
                SwapStateClips(need, currentScreen);
        }

        UpdateEmotion();
    }

    // The old clips go by the stored colour, which lags behind the need's while its updates are off.
    private void SwapStateClips(NeedType need, ScreenType screen)
    {
        // StateClips reads the stored colour, so this removal has to precede the assignment on the
        // next line.
        poolController.RemoveRange(StateClips(need, currentScreen));
        var color = needColorStates[need] = needsManager.GetNeedColorState(need);
        // The fallback applies only when the need or colour is absent; an authored weight of 0 is
        // kept as 0.
        var weight = settings.weights.TryGetValue(need, out var byColor) && byColor.TryGetValue(color, out var authored) ? authored : 1f;
        poolController.AddRange(StateClips(need, screen), weight);
    }

    private List<string> StateClips(NeedType need, ScreenType screen) =>
        settings.StatesPreview.GetValueOrDefault(needColorStates[need])?.GetValueOrDefault(screen)?.GetValueOrDefault(need) ?? [];

    private void UpdateEmotion()
    {
        // The first match wins: a baby both tired and hungry, with Wakefulness and Satiety red, is
        // Sleepy and not Sad.
        Emotion = IsRed(NeedType.Wakefulness) ? EmotionalState.Sleepy
            : IsRed(NeedType.Satiety) || IsRed(NeedType.Mood) ? EmotionalState.Sad
            : EmotionalState.Normal;
        // Set on each update, so the pool returns to normal speed as soon as the baby is no longer
        // sleepy.
        animationController.SetPoolAnimationSpeed(Emotion == EmotionalState.Sleepy ? settings.sleepyAnimationsSpeed : 1f);
        RevertBabyEmotion();
        // With debugging on, the pool is tested at every needs update and screen change, not just
        // when its clips change.
        if (settings.debugEnabled)
            this.Log(poolController.Pool.Test(ReportDraws));
    }

    /// <summary>
    /// Throws for a need outside NeedsManager.BaseNeedsTypes, since only those have a stored
    /// colour.
    /// </summary>
    private bool IsRed(NeedType need) => needColorStates[need] == NeedColorState.Red;
}
