using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Bathroom;

/// <summary>The stock of soaps, and how much is left of each bar in use.</summary>
public sealed class SoapManager(SoapManager.Settings settings, IPreferenceManager preferenceManager)
    : FreeItemManager<SoapManager.Settings, SoapInfo, SoapView, SoapStorage, StoredSoap>(
        settings, preferenceManager, ((SoapDataBase)settings.Database).FreeSoapId), IShopStock
{
    public sealed class Settings : Settings<SoapInfo, SoapView>
    {
        /// <summary>The scale of a bar that is used up.</summary>
        public float smallSoapSize = 0.3f;

        /// <summary>How many full washes one bar lasts.</summary>
        public float fullyFoamedCountSoapValue = 3f;
    }

    /// <summary>What rounding may leave of a bar after its last bubble.</summary>
    private const float Sliver = 1e-4f;

    /// <summary>The next bar is a whole one, however worn the last was.</summary>
    public override bool TryDebiting(string id, int amount)
    {
        if (!base.TryDebiting(id, amount))
            return false;

        Storage.GetItem(id).Value = 1f;
        SaveStorage();
        return true;
    }

    public float GetSoapValue(string id) => Storage.GetItem(id).Value;

    public float GetSoapSize(string id) => Mathf.Lerp(settings.smallSoapSize, 1f, GetSoapValue(id));

    /// <summary>At 0 the bar is debited.</summary>
    public void SetSoapValue(string id, float value)
    {
        var left = Storage.GetItem(id).Value = Mathf.Clamp01(value);
        if (left == 0f)
            TryDebiting(id, 1);
        SaveStorage();
    }

    public void ResetSoapValue(string id) => SetSoapValue(id, 1f);

    /// <summary>Wears the bar by that share of a full wash. A result of 0 or less means that it has just run out.</summary>
    public float DecreaseSoapValue(string id, float value)
    {
        var left = IsFreeItem(id) ? 1f : GetSoapValue(id) - value / settings.fullyFoamedCountSoapValue;
        if (left is > 0f and < Sliver)
            left = 0f;

        SetSoapValue(id, left);
        return left;
    }
}
