/*
 * Asks for a year of birth and turns it into the ad restriction and the consent flag. Construct
 * stores the services and runs Initialize, which hides the window if a choice was made before, and
 * otherwise fills the wheel and selects the placeholder row. Each selection change then updates
 * currentIndex and the accept button, and drops the placeholder once the player has moved away
 * from it. OnAccept reads the year at currentIndex, so that index must match the list as it
 * stands.
 */
using System.Globalization;
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko;

/// <summary>The age gate. It shows at every start until a year of birth is accepted, which decides how ads may run.</summary>
public sealed class DateOfBirthView : Window
{
    public DateOfBirthScrollView dateOfBirthScrollView = null!;
    public string noDateTemplate = "";
    public int dateBeginYear;
    public int minAge;

    /// <summary>From this age on, ads run without the age restriction.</summary>
    public int acceptAge;

    public Button acceptBtn = null!;
    public Button privacyPolicyBtn = null!;
    public string privacyPolicyUrl = "";

    /// <summary>In rows a second.</summary>
    public float intractabilitySpeedLimit;

    /// <summary>The placeholder goes once the selection is this many rows from it.</summary>
    public int hideNoDateOffset = 2;

    private readonly List<DateOfBirthItemData> dateOfBirthItemDatas = [];
    private AdsManager adsManager = null!;
    private SoundManager soundManager = null!;
    private TutorialAnalyticsController tutorialAnalyticsController = null!;
    private TutorialFlatAnalyticsController tutorialFlatAnalyticsController = null!;
    /// <summary>
    /// -1 while the list has no placeholder; every row then counts as a year and can be accepted.
    /// </summary>
    private int noDataIndex = -1;
    private int currentIndex;

    public void Construct(AdsManager ads, SoundManager sound, TutorialAnalyticsController analytics, TutorialFlatAnalyticsController flatAnalytics)
    {
        (adsManager, soundManager, tutorialAnalyticsController, tutorialFlatAnalyticsController) = (ads, sound, analytics, flatAnalytics);
        Initialize();
    }

    private void Initialize()
    {
        if (adsManager.WasAgeRestrictionSelected)
        {
            Hide();
            return;
        }

        Show();
        GenerateItemData();
        privacyPolicyBtn.OnClick += () => Application.OpenUrl(privacyPolicyUrl);
        acceptBtn.OnClick += OnAccept;
        // Subscribed before SelectCell, so that selecting the placeholder already runs the
        // handler, which disables the accept button and sets currentIndex.
        dateOfBirthScrollView.OnSelectionChanged += DateOfBirthScrollViewOnSelectionChanged;
        dateOfBirthScrollView.UpdateData(dateOfBirthItemDatas);
        dateOfBirthScrollView.SelectCell(noDataIndex);
    }

    private void GenerateItemData()
    {
        var thisYear = Time.LocalNow.Year;
        for (var year = thisYear - minAge; year >= dateBeginYear; year--)
        {
            // The placeholder goes just above the year of acceptAge. With thisYear 2024, minAge 3
            // and acceptAge 16, the rows run 2021 to 2009 at 0 to 12, the placeholder at 13 and
            // 2008 at 14. If that year is outside the range, no placeholder is added and
            // SelectCell(-1) does nothing.
            if (year == thisYear - acceptAge)
            {
                noDataIndex = dateOfBirthItemDatas.Count;
                dateOfBirthItemDatas.Add(new(noDateTemplate));
            }

            dateOfBirthItemDatas.Add(new(year.ToString(CultureInfo.InvariantCulture)));
        }
    }

    private void DateOfBirthScrollViewOnSelectionChanged(int index)
    {
        acceptBtn.Interactable = index != noDataIndex;
        currentIndex = index;
        if (noDataIndex <= 0 || Math.Abs(index - noDataIndex) < hideNoDateOffset)
            return;

        dateOfBirthItemDatas.RemoveAt(noDataIndex);
        dateOfBirthScrollView.UpdateData(dateOfBirthItemDatas);
        // Cleared before SelectCell below, which re-enters this handler: the nested call then only
        // enables the button and stores the new index, and removes no second row.
        noDataIndex = -1;

        // The index stays while the rows move up, so the last one is now past the end.
        if (index == dateOfBirthItemDatas.Count)
            dateOfBirthScrollView.SelectCell(index - 1);
    }

    private void OnAccept()
    {
        var isSettled = MathF.Abs(dateOfBirthScrollView.ScrollVelocity) <= intractabilitySpeedLimit;
        soundManager.PlayClickSound(isSettled);
        if (!isSettled)
            return;

        Hide();
        // Only calendar years count, not birthdays. With acceptAge 16 in 2024, 2008 gives 16 and
        // no restriction, 2009 gives 15 and a restriction. Parsing would throw on a placeholder
        // that is not a number, which is why the button is disabled on that row.
        var age = Time.LocalNow.Year - int.Parse(dateOfBirthItemDatas[currentIndex].Message, CultureInfo.InvariantCulture);
        adsManager.IsAgeRestrictionActive = age < acceptAge;
        adsManager.HasUserConsent = !adsManager.IsAgeRestrictionActive;
        tutorialAnalyticsController.SendAgeNumber(age);
        tutorialFlatAnalyticsController.SendAgeNumber(age);
    }
}
