namespace Pelko.General;

/// <summary>A count that disables itself, and takes the target's value, when its target holds.</summary>
public sealed class Counter
{
    public Action? OnTargetAchieved;
    public Action<int>? OnCountChanged;

    public Condition<int> Target { get; private set; }
    public int Count { get; private set; }

    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpdateCount();
        }
    }

    public void SetTarget(Condition<int> target)
    {
        Target = target;
        UpdateCount();
    }

    /// <summary>Unlike <see cref="Increase"/> and <see cref="Decrease"/>, it also works while disabled.</summary>
    public void SetCount(int value)
    {
        Count = value;
        UpdateCount();
    }

    public void Increase(int value)
    {
        if (IsEnabled)
            SetCount(Count + value);
    }

    public void Decrease(int value) => Increase(-value);

    public void UpdateCount()
    {
        if (!IsEnabled)
            return;

        if (Count.IsComparisonTrue(Target))
        {
            Count = Target.Value;
            IsEnabled = false;
            OnTargetAchieved?.Invoke();
        }

        OnCountChanged?.Invoke(Count);
    }
}
