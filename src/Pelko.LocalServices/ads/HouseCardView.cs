using Pelko.SoundSystem;

namespace Pelko.LocalServices;

/// <summary>Shows the network's full-screen card, with the next message each time. A rewarded card counts down to its gift.</summary>
public sealed class HouseCardView : Component
{
    public PopUp popUp = null!;
    public HouseMessage[] messages = [];
    public Image picture = null!;
    public LocalizedText caption = null!;
    public SceneObject countdown = null!;
    public Image countdownFill = null!;
    public Text countdownNumber = null!;
    public Button closeButton = null!;

    /// <summary>Takes the countdown's place on a card that pays nothing.</summary>
    public Button continueButton = null!;

    private LocalAdNetwork network = null!;
    private HouseCard? shown;
    private int nextMessage;

    public void Construct(LocalAdNetwork network, SoundManager sounds)
    {
        this.network = network;
        closeButton.OnClick += Close;
        continueButton.OnClick += Close;

        void Close()
        {
            sounds.PlayClickSound(true);
            network.CloseCard();
        }
    }

    protected override void LateUpdate()
    {
        if (network.Card != shown && network.Card is { } card)
            Fill(card);

        shown = network.Card;
        popUp.SetShown(shown is not null);
        network.IsCardInSight = popUp.IsInSight;

        // Once the card covers the screen, a background on its camera spares the drawing of the game behind it.
        popUp.Require<Canvas>().Camera?.BackgroundColor = shown is not null && popUp.group.Alpha == 1f ? Color.White : null;
        if (shown is not { IsRewarded: true })
            return;

        countdownFill.FillAmount = 1f - shown.SecondsLeft / shown.Seconds;
        countdownNumber.Value = Mathf.CeilToInt(shown.SecondsLeft).ToString();
    }

    protected override void OnDisabled() => network.IsCardInSight = false;

    private void Fill(HouseCard card)
    {
        (picture.Sprite, caption.Term) = messages[nextMessage++ % messages.Length];
        countdown.SetActive(card.IsRewarded);
        continueButton.SceneObject.SetActive(!card.IsRewarded);
    }
}
