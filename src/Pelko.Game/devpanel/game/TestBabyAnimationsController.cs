using Ostrix.DevPanel;

/// <summary>The rows of a browser of the baby's animations. A test scene that wants to play them fills the rows itself.</summary>
public sealed class TestBabyAnimationsController : Component
{
    /// <summary>A list of names with buttons that step through it, round and round.</summary>
    public sealed class AnimationControllers
    {
        public Text TxtLabel = null!;
        public Button BtnPrev = null!;
        public Button BtnNext = null!;
        public DropdownWidget DropDown = null!;
        public Button? BtnReplay;

        private int count;

        public string? Value => DropDown.SelectedValue;

        public void Setup(string[] names, Action<string?> onValueChanged, Action? onReplyClick = null)
        {
            DropDown.Initialize(new Section());
            DropDown.SetOptions(names);
            count = names.Length;
            BtnPrev.OnClick += () => Step(-1);
            BtnNext.OnClick += () => Step(1);
            BtnReplay?.OnClick += onReplyClick;
            DropDown.OnValueChanged += _ => onValueChanged(Value);
        }

        public void SetIndex(int index) => DropDown.SelectedIndex = index;

        public void SetTextState(bool isNormal) => TxtLabel.Color = isNormal ? Color.White : Color.Red;

        private void Step(int by)
        {
            var index = DropDown.SelectedIndex + by;
            SetIndex(index >= count ? 0 : index < 0 ? count - 1 : index);
        }
    }

    public AnimationControllers ctrlBaseIdle = null!;
    public AnimationControllers ctrlPool = null!;
    public AnimationControllers ctrlAction = null!;
    public AnimationControllers ctrlSpecial = null!;
    public AnimationControllers ctrlFace = null!;
    public Toggle tglBlinking = null!;
    public SliderWidget faceWeight = null!;
}
