/*
 * Shows one entry of a list of saved slimes and lets two arrow buttons step through it. Initialize
 * rebuilds the list without spawning toggles, then calls Step, as the arrows do; Step updates the
 * buttons and reports the entry through OnSelected. Initialize reads MaxSlimesCount and
 * RecreationCurrency, so they must be set before it. The other buttons only pass their clicks on
 * as events.
 */
using Pelko.TradeSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

/// <summary>Pages through the saved slimes, one at a time. The last entry is the empty slot.</summary>
public sealed class SlimeSelectionPanel : DataSelectionPanel<SlimeSaveData, SlimeIngredientInfo>
{
    public Button buttonSelectPrev = null!;
    public Button buttonSelectNext = null!;
    public Button createNewSlimeButton = null!;
    public Button recreateButtonAds = null!;
    public ButtonBuyCurrency recreateButtonCurrency = null!;
    public Button slimeArea = null!;
    public Text slimeCountLabel = null!;
    public string slimeCountTemplate = "";
    public SceneObject slimeRecreatePanel = null!;
    public SceneObject slimeActivePlus = null!;
    public SceneObject slimeNoneActivePlus = null!;

    /// <summary>
    /// Holds at least the empty slot, so Step finds an entry even with no saves.
    /// </summary>
    private List<SlimeSaveData> entries = [default];
    /// <summary>
    /// Stays at -1 until an entry is first chosen, which Initialize checks.
    /// </summary>
    private int current = -1;

    public event Action? OnNewSlimeCreateSelected;

    public event Action? OnRecreateOnAds;

    public event Action? OnRecreateOnCurrency;

    public event Action? OnSlimeAreaTap;

    public Button BtnPrev => buttonSelectPrev;

    public Button BtnNext => buttonSelectNext;

    public Button CreateNewSlimeButton => createNewSlimeButton;

    public int MaxSlimesCount { get; set; }

    public Price RecreationCurrency { get; set; }

    public int CreatedSlimesCount => entries.Count - 1;

    public bool IsNewSlimeCreationAccepted => CreatedSlimesCount < MaxSlimesCount;

    /// <summary>Wraps round at both ends.</summary>
    [NotCopied]
    public int Current
    {
        get => current;
        // Any overshoot lands on the opposite end, however large: 3 saves make 4 entries, so 4
        // becomes 0 and -1 becomes 3. Only the index changes; Step does the redrawing.
        set => current = value >= entries.Count ? 0 : value < 0 ? entries.Count - 1 : value;
    }

    public override void Initialize(IEnumerable<(SlimeSaveData Data, SlimeIngredientInfo? Info)> selectableData)
    {
        entries = [.. selectableData.Select(pair => pair.Data).Where(record => record.HasId), default];
        // The first call picks the last save, index 2 of 3; with no saves the -1 wraps to the
        // empty slot at 0. Later calls keep the index, or go to 0 if the list has become too short
        // for it.
        Current = current < 0 ? CreatedSlimesCount - 1 : current;
        slimeCountLabel.Value = slimeCountTemplate.SafeStringFormat(CreatedSlimesCount, MaxSlimesCount);
        Step(0);
    }

    public void TriggerNewSlimeCreateSelected() => OnNewSlimeCreateSelected?.Invoke();

    public void TapOnSlime() => OnSlimeAreaTap?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        createNewSlimeButton.OnClick += TriggerNewSlimeCreateSelected;
        recreateButtonAds.OnClick += () => OnRecreateOnAds?.Invoke();
        recreateButtonCurrency.onClick += () => OnRecreateOnCurrency?.Invoke();
        buttonSelectPrev.OnClick += () => Step(-1);
        buttonSelectNext.OnClick += () => Step(1);
        slimeArea.OnClick += TapOnSlime;
    }

    /// <summary>
    /// The position never drops below offsetPanelOffset: with that at 20 and offsetPanelOffsetMax
    /// at -50, an offset of 60 gives 20 and one of 100 gives 50.
    /// </summary>
    protected override void OnBottomOffsetChanged(float offset) =>
        offsetPanelRect?.AnchoredPosition = new(0f, MathF.Max(offsetPanelOffset, offsetPanelOffsetMax + offset));

    private void Step(int direction)
    {
        Current += direction;
        var record = entries[current];
        recreateButtonCurrency.SetPrice(RecreationCurrency);
        slimeRecreatePanel.SetActive(record.HasId);
        createNewSlimeButton.SceneObject.SetActive(!record.HasId);
        slimeActivePlus.SetActive(IsNewSlimeCreationAccepted);
        slimeNoneActivePlus.SetActive(!IsNewSlimeCreationAccepted);
        Select(record, null, direction);
    }
}
