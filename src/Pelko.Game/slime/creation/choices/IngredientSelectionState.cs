/*
 * Lets the player pick an ingredient and decides where the pick leads: an available one is chosen,
 * the one on offer opens the ad panel, and the rest open the mall popup. Enter flags one random
 * sold-out ingredient through isAdsIngredient and wires the ad panel to it; Exit clears the flags
 * and unhooks the panel. A watched ad adds one to the stock and, if the flag still stands, chooses
 * the ingredient through the same Select. Subclasses supply the sound, ad placement, preview and
 * analytics events.
 */
using Pelko.Analytics;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>The choice of an ingredient. Of those that have run out, one is offered for an ad and the others lead to the mall.</summary>
public abstract class IngredientSelectionState<TData, TInfo, TPanel>(SlimeServices services, ISlimeIngredientsManager<SlimeIngredientInfo> stock)
    : DataSelectionState<TData, TInfo, TPanel>(services)
    where TData : notnull
    where TInfo : SlimeIngredientInfo
    where TPanel : DataSelectionPanel<TData, TInfo>
{
    private SlimeAdsIngredientPanel? offerPanel;

    protected IReadOnlyList<TInfo> Infos { get; } = stock.GetIngredientsCollection<TInfo>();

    protected abstract SoundId ChooseSound { get; }

    protected abstract string AdPlacement { get; }

    public override void Enter()
    {
        base.Enter();
        MakeOffer();
        // Comes after MakeOffer, so that the panel sorts and draws with the offer's flag already
        // set.
        SelectionPanel?.RefreshVisual(isSortingRequired: true);
    }

    public override void Exit()
    {
        base.Exit();
        WithdrawOffer();
    }

    protected abstract TData DataOf(TInfo info);

    protected abstract void SetupPreview(SlimeAdsIngredientPanel panel, TData data);

    protected abstract void ReportChosen(SlimeAnalyticsBase analytics);

    protected abstract void ReportCancelled(SlimeAnalyticsBase analytics);

    protected override void InitializeSelectionPanel(TPanel panel)
    {
        base.InitializeSelectionPanel(panel);
        panel.Initialize(Infos.Select(info => (DataOf(info), (TInfo?)info)));
    }

    protected override void Select(TData data, TInfo? info, int direction)
    {
        // A null info fails this test too and ends at the mall popup. An offered ingredient goes
        // to the ad panel, whatever its Available says, until WithdrawOffer clears the flag.
        if (info is { isAdsIngredient: false, Available: > 0 })
        {
            base.Select(data, info, direction);
            Services.Sounds.PlayOneShot(ChooseSound);
            HideOfferPanel();
            Services.Report(ReportChosen);
            return;
        }

        Services.Sounds.PlayClickSound();
        if (info is { isAdsIngredient: true })
            Services.Panels.TryShow(PanelType.SlimeAdsIngredientPanel, PanelTransitionType.Instantly);
        else
            ShowGoToMallPopup();
    }

    protected override void FinishInner(FinishStatus status)
    {
        if (status == FinishStatus.Failure)
            Services.Report(ReportCancelled);
    }

    private void MakeOffer()
    {
        // Drops the flag and handlers of an earlier offer; a second subscription would make one
        // click run OnAdsButton twice.
        WithdrawOffer();
        var soldOut = Infos.Where(info => info.Count <= 0).ToList();
        if (soldOut.Count == 0)
            return;

        // With three sold out, one gets the flag and the other two lead to the mall.
        var offer = soldOut[Rng.Range(0, soldOut.Count)];
        offer.isAdsIngredient = true;
        offerPanel = Services.Panels.Require<SlimeAdsIngredientPanel>(PanelType.SlimeAdsIngredientPanel);
        offerPanel.SetupSlimeIngredientInfo(offer);
        SetupPreview(offerPanel, DataOf(offer));
        offerPanel.OnAdsButton += OnAdsButton;
        offerPanel.OnCloseButton += OnCloseButton;
    }

    /// <summary>
    /// May run with no offer made: a null panel is skipped, and removing a handler that is not
    /// there does nothing.
    /// </summary>
    private void WithdrawOffer()
    {
        offerPanel?.OnAdsButton -= OnAdsButton;
        offerPanel?.OnCloseButton -= OnCloseButton;
        foreach (var info in Infos)
            info.isAdsIngredient = false;
    }

    private void OnAdsButton(SlimeIngredientInfo info)
    {
        Services.Sounds.PlayClickSound();
        Services.RequestRewardedAd(AdPlacement, () => OnAdWatched((TInfo)info));
    }

    private void OnAdWatched(TInfo info)
    {
        stock.AddIngredient(info.Id, 1);

        // The step has been left meanwhile: the ingredient is earned, but there is nothing to choose it for.
        if (!info.isAdsIngredient)
            return;

        // The flag must go before Select, which would otherwise open the ad panel again instead of
        // choosing the ingredient just earned.
        WithdrawOffer();
        SelectionPanel?.RefreshVisual(isSortingRequired: false);
        Select(DataOf(info), info, 0);
    }

    private void OnCloseButton()
    {
        Services.Sounds.PlayOneShot(SoundId.shop_close);
        HideOfferPanel();
    }

    private void HideOfferPanel() => Services.Panels.HidePanel(PanelType.SlimeAdsIngredientPanel, instantly: false);
}
