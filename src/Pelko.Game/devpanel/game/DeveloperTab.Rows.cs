/*
 * Builds the developer tab's rows for changing needs, currencies and items in the running game.
 * NeedWidget and CurrencyWidget tie a control to one entry of a manager in both directions: an
 * edit goes to the manager, and the manager's change event updates the control through a silent
 * setter. DrawItems builds a group of controls for any kind of item manager.
 */
using Ostrix.DevPanel;
using Pelko.CurrencySystem;
using Pelko.General.ItemSystem;
using Pelko.NeedsSystem;

public sealed partial class DeveloperTab
{
    /// <summary>
    /// The top of the count slider, which applies per item when adding all of them too.
    /// </summary>
    private const int MostItemsAtOnce = 10;

    private sealed class NeedWidget
    {
        private readonly NeedType type;
        private readonly NeedsManager manager;
        private readonly SliderWidget slider;

        public NeedWidget(DevMenu devMenu, NeedType type, NeedsManager manager, GroupWidget group)
        {
            (this.type, this.manager) = (type, manager);
            slider = SliderWidget.Create(devMenu, $"{type}:", 0f, 1f, manager.GetValue(type), SetValue, group);
            // Subscribed after the slider exists, because the handler writes to it.
            manager.OnNeedValuesUpdate += OnNeedValuesUpdate;
        }

        public void SetValue(float value) => manager.Set(type, value);

        /// <summary>
        /// Skips the slider's callback; otherwise a change from the manager would be sent straight
        /// back to it through SetValue.
        /// </summary>
        public void SetValueSilent(float value) => slider.SetValueWithoutNotify(value);

        /// <summary>
        /// The event does not say which need changed, so the widget rereads its own.
        /// </summary>
        public void OnNeedValuesUpdate() => SetValueSilent(manager.GetValue(type));
    }

    private sealed class CurrencyWidget
    {
        private readonly CurrencyType type;
        private readonly CurrencyManager manager;
        private readonly InputWidget widget;

        public CurrencyWidget(DevMenu devMenu, CurrencyType type, CurrencyManager manager, GroupWidget group)
        {
            (this.type, this.manager) = (type, manager);
            widget = InputWidget.Create(devMenu, $"{type}:", "err", $"{manager.GetCurrencyValue(type)}", SetValue, group);
            manager.OnCurrencyValueChange += OnNeedValueChanged;
        }

        // "NaN" and "Infinity" parse too, and would spoil the saved balance.
        public void SetValue(string text)
        {
            // Text that fails the test leaves the balance alone and stays in the field as typed.
            // Parsing follows the current culture's decimal sign.
            if (float.TryParse(text, out var value) && float.IsFinite(value))
                manager.SetCurrencyValue((type, value));
        }

        public void SetValueSilent(string text) => widget.SetTextWithoutNotify(text);

        /// <summary>
        /// Fires for any currency, so the others are filtered out.
        /// </summary>
        public void OnNeedValueChanged(CurrencyType changed)
        {
            if (changed == type)
                SetValueSilent($"{manager.GetCurrencyValue(type)}");
        }
    }

    private void DrawItems<S, I, V, IS, ISI>(string itemName, ItemManager<S, I, V, IS, ISI> manager)
        where S : Settings<I, V>
        where I : ItemInfo<V>
        where V : ItemView
        where IS : ItemStorage<ISI>, new()
        where ISI : StoredItem, new()
    {
        // Kept as a list because the dropdown's selected index is used to look up the id; names
        // must therefore keep the same order and length.
        var ids = manager.GetIds().ToList();
        // An item without info or a name is listed by its id.
        var names = ids.Select(id => manager.TryGetInfo(id, out var info) && info.Name.NotNullOrEmpty() ? info.Name : id);
        var group = GroupWidget.Create(DevMenu, itemName);
        var itemsDropDown = DropdownWidget.Create(DevMenu, $"{itemName}:", null, group, [.. names]);
        var itemsCount = SliderIntWidget.Create(DevMenu, $"{itemName}s count", 1, MostItemsAtOnce, 1, null, group);
        // Selection and count are read at the click, not when the button is built.
        var btnAddItem = ButtonWidget.Create(DevMenu, $"Add {itemName}", "Add 1", () => manager.Add(ids[itemsDropDown.SelectedIndex], itemsCount.Value), group);
        // Ignores its argument and reads both controls, so one handler serves both events.
        void UpdateCaption(int changed) => btnAddItem.Caption = $"Add {itemsCount.Value} {itemsDropDown.SelectedValue}";
        itemsDropDown.OnSelected += UpdateCaption;
        itemsCount.OnValueChanged += UpdateCaption;

        // This button and the next also close the tab, while the single add leaves it open for
        // more.
        ButtonWidget.Create(DevMenu, $"Add All {itemName}s", "Add All", () => ids.ForEach(id => manager.Add(id, itemsCount.Value)), group).OnClick += Close;
        ButtonWidget.Create(DevMenu, "Remove all", "Remove All", manager.Clear, group).OnClick += Close;
    }
}
