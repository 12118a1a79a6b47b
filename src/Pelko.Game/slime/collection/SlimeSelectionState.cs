/*
 * Pages through the saved slimes and turns the panel's buttons into requests to play, create or
 * recreate. The constructor and Enter read the collection from the saver and select its last
 * record; the panel then reports each page turn to OnPanelSelected, which swaps the slime through
 * SelectInner, in the middle of a slide if there is a direction. The slide is the shared state to
 * watch: SelectedSlimeData changes only halfway through it, so requests complete it before they
 * use the selection.
 */
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.LoadSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>The collection: the saved slimes, one at a time in the bowl, and an empty slot for a new one.</summary>
public sealed class SlimeSelectionState : DataSelectionState<SlimeSaveData, SlimeIngredientInfo, SlimeSelectionPanel>
{
    private readonly SlimeFacade slime;
    private readonly CreationInput input;
    private readonly SlimeSaver saver;
    private readonly SlimeLoader loader;
    private readonly BowlFacade bowl;
    private readonly TradeManager tradeManager;
    private readonly SlimeMetaGameInstaller.SlimeSettings settings;
    private List<SlimeSaveData> savedSlimes = [];
    /// <summary>
    /// The slide in progress or the last one to end; null once CompleteMove has dealt with it.
    /// </summary>
    private Tween? moveSequence;

    public SlimeSelectionState(SlimeServices services, CreationInput input, SlimeSaver saver, SlimeLoader loader, BowlFacade bowl, TradeManager tradeManager)
        : base(services)
    {
        (slime, settings) = (services.Slime, services.Slime.SlimeSettings);
        (this.input, this.saver, this.loader, this.bowl, this.tradeManager) = (input, saver, loader, bowl, tradeManager);
        // The slime gets a look as soon as this state is built, before any panel exists.
        ReadCollection();
        ReloadSelectedSlime();
    }

    public event Action? OnNewSlimeCreateSelected;

    public event Action<SlimeSaveData>? OnRecreate;

    /// <summary>
    /// Keeps pointing at the last real slime while the empty slot is shown.
    /// </summary>
    public SlimeSaveData SelectedSlimeData { get; private set; }

    protected override PanelType PanelType => PanelType.SlimeSelectionPanel;

    public override void Enter()
    {
        base.Enter();
        slime.SlimeCameraSettings.SlimeIdleCameraSettings.ApplyToCamera(slime.Camera);
        slime.RemoveDecorations();
        bowl.SetActive(true);
        bowl.Fill = 1f;
        Services.SetMainUIVisible(true);
        slime.SetCraftTableEnvironmentVisible(true);
        // Read again at each entry, because a creation may have added or removed records since.
        // This also moves the selection to the last one.
        ReadCollection();
        // A saved slime has no ingredient info, so each record is paired with null.
        SelectionPanel?.Initialize(savedSlimes.Select(record => (record, (SlimeIngredientInfo?)null)));
        slime.SetDeformationEnabled(false);
        if (savedSlimes.Count >= settings.MaxSlimesCount)
            Services.Report(analytics => analytics.SendEventSlimeCollectionFull());
    }

    public override void Exit()
    {
        base.Exit();
        // Leaves the slime and the bowl at their home position rather than partway through a
        // slide.
        CompleteMove();
    }

    /// <summary>
    /// Other states work on the same slime object, so this brings back the look of the saved record
    /// after they have changed it.
    /// </summary>
    public void ReloadSelectedSlime() => loader.Load(SelectedSlimeData);

    /// <summary>
    /// Nothing here is unsubscribed, so it must run once for a panel; a second call would make each
    /// tap count twice.
    /// </summary>
    protected override void InitializeSelectionPanel(SlimeSelectionPanel panel)
    {
        // Makes a freshly saved slime the selected one without waiting for the next Enter.
        saver.OnNewSlimeSaved += record => SelectedSlimeData = record;
        panel.OnSelected += OnPanelSelected;
        panel.OnNewSlimeCreateSelected += RequestNewSlime;
        panel.OnRecreateOnAds += RecreateForAd;
        panel.OnRecreateOnCurrency += RecreateForCurrency;
        panel.OnSlimeAreaTap += RequestPlay;
        (panel.MaxSlimesCount, panel.RecreationCurrency) = (settings.MaxSlimesCount, settings.RecreationCurrency);
        Services.Panels.Require<SlimeLimitExceededPanel>(PanelType.SlimeLimitExceededPanel).OnCloseButton += CloseLimitPanel;
    }

    protected override void SelectInner(SlimeSaveData data, SlimeIngredientInfo? info)
    {
        // The empty slot has no id and nothing to knead, so input goes off with the slime and
        // comes back with the next real record.
        input.IsEnabled = data.HasId;
        if (!data.HasId)
        {
            slime.Hide();
            slime.RemoveDecorations();
            return;
        }

        slime.Show();
        // The selection is set before the load, so both refer to the same record.
        loader.Load(SelectedSlimeData = data);
    }

    private void ReadCollection()
    {
        // Records without an id stand for the empty slot and do not count towards the limit. With
        // none left, the selection becomes the default record.
        savedSlimes = saver.GetAllSlimes().FindAll(record => record.HasId);
        SelectedSlimeData = savedSlimes.LastOrDefault();
    }

    private void OnPanelSelected(SlimeSaveData record, SlimeIngredientInfo? info, int direction)
    {
        // No direction means there is no page to turn, so the record is shown at once, without
        // sound or slide.
        if (direction == 0)
        {
            SelectInner(record, info);
            return;
        }

        Services.Sounds.PlayClickSound();
        // Finishes an earlier slide first, or two would move the same slime and the older one
        // could swap in its record late.
        CompleteMove();
        // With home at 0, an offset of 3 and direction 1, the slime leaves from 0 to 3, is swapped
        // out of view of its old place, and enters from -3 to 0. Only the sign of the direction
        // counts.
        var (home, reach) = (settings.SlimeSpawnPosition.X, Math.Sign(direction) * settings.SlimeMoveAnimationOffset);
        moveSequence = Tween.Sequence()
            .Append(Slide(home, home + reach, Ease.InExpo))
            .AppendCallback(() => SelectInner(record, info))
            .Append(Slide(home - reach, home, Ease.OutExpo));
    }

    /// <summary>
    /// Half the duration, as two slides make up one page turn. The bowl moves with the slime, and
    /// only X changes.
    /// </summary>
    private Tween Slide(float from, float to, Ease ease) => Tween.Value(from, to, settings.SlimeMoveAnimationDuration / 2f, x =>
    {
        slime.Position = slime.Position with { X = x };
        bowl.Transform.Position = bowl.Transform.Position with { X = x };
    }).SetEase(ease);

    // Every request calls this first, so that it is about the slime that the panel has already paged to.
    private void CompleteMove()
    {
        // The record is swapped by a callback inside the sequence, so completing it has to run
        // that callback as well.
        moveSequence?.Complete(withInnerCallbacks: true);
        moveSequence = null;
    }

    private void RequestPlay()
    {
        CompleteMove();
        // With no saved slimes the selection is only a default record, which cannot be played.
        if (savedSlimes.Count > 0)
            Select(SelectedSlimeData, null, 0);
    }

    private void RequestNewSlime()
    {
        CompleteMove();
        // Without room the limit panel opens instead of a creation.
        var hasRoom = SelectionPanel!.IsNewSlimeCreationAccepted;
        Services.Sounds.PlayClickSound(hasRoom);
        if (hasRoom)
            OnNewSlimeCreateSelected?.Invoke();
        else
            Services.Panels.TryShow(PanelType.SlimeLimitExceededPanel, PanelTransitionType.Instantly);
    }

    private void CloseLimitPanel()
    {
        Services.Sounds.PlayOneShot(SoundId.shop_close);
        Services.Panels.HidePanel(PanelType.SlimeLimitExceededPanel, instantly: false);
    }

    private void RecreateForAd()
    {
        CompleteMove();
        Services.Sounds.PlayClickSound();
        // Recreate is passed as a callback, so the record is taken from the selection when the ad
        // pays out, not when it is requested.
        Services.RequestRewardedAd(Services.Ads.AdsPlacements.SlimeRecreation, Recreate);
    }

    private void RecreateForCurrency()
    {
        CompleteMove();
        // Keeps the slime from being kneaded while the purchase is open. Only a failure turns
        // input back on here; after a payment the flow moves on to the recreation.
        input.IsEnabled = false;
        Services.Sounds.PlayClickSound();
        tradeManager.TryBuy(settings.RecreationCurrency, OnPaid, onFail: () => input.IsEnabled = true);

        void OnPaid()
        {
            Services.Report(analytics => analytics.SendEventSlimeRecreateByGems());
            Recreate();
        }
    }

    // An ad may end after the game has been left.
    private void Recreate()
    {
        if (SelectionPanel.IsAlive())
            OnRecreate?.Invoke(SelectedSlimeData);
    }
}
