/*
 * Stores an amount as encoded text and decodes it at each read of Value. A write clamps the
 * number, encodes it into securedValue and then raises OnCurrencyChanged, which CurrencyManager
 * uses to save. In JSON the encoded text and the currency type are written, while Value is left
 * out.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json.Serialization;

namespace Pelko.CurrencySystem;

/// <summary>A balance kept as the deflated text of its number, in Base64. That is an encoding, not a secret.</summary>
public class SecureCurrency(CurrencyType currencyType) : ICurrency
{
    [JsonInclude]
    private string securedValue = "";

    [JsonInclude]
    private CurrencyType currencyType = currencyType;

    /// <summary>
    /// System.Text.Json creates the object through this constructor and then fills the JsonInclude
    /// fields.
    /// </summary>
    public SecureCurrency() : this(CurrencyType.None)
    {
    }

    public SecureCurrency(CurrencyType currencyType, float value) : this(currencyType) => Value = value;

    /// <summary>Raised after every write, with the value as it was requested.</summary>
    public event Action<float>? OnCurrencyChanged;

    public virtual CurrencyType CurrencyType => currencyType;

    /// <summary>Never negative, and rounded to seven significant digits.</summary>
    [JsonIgnore]
    public virtual float Value
    {
        get => GetValueFromSecureString(securedValue);
        set
        {
            // Setting -5 stores 0, yet the event below passes on -5.
            securedValue = GenerateSecureString(Mathf.Clamp(value, 0f, float.MaxValue));
            OnCurrencyChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Changes the left operand, raising its event, and returns that same object instead of a new
    /// one.
    /// </summary>
    public static SecureCurrency operator +(SecureCurrency lhs, ICurrency rhs)
    {
        lhs.Value += rhs.Value;
        return lhs;
    }

    public static SecureCurrency operator -(SecureCurrency lhs, ICurrency rhs)
    {
        lhs.Value -= rhs.Value;
        return lhs;
    }

    /// <summary>
    /// Must stay the inverse of GetValueFromSecureString, so override both together. With G7,
    /// 12345678 becomes 1.234568E+07 and reads back as 12345680.
    /// </summary>
    protected virtual string GenerateSecureString(float value)
    {
        using var packed = new MemoryStream();
        // The deflate stream writes its last block when disposed, so it has to close before
        // ToArray; a closed MemoryStream still allows that call.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(Encoding.UTF8.GetBytes(value.ToString("G7", CultureInfo.InvariantCulture)));
        return Convert.ToBase64String(packed.ToArray());
    }

    protected virtual float GetValueFromSecureString(string secureString)
    {
        if (TryDecode(secureString, out var value))
            return value;

        // Replaced, so that the damage is reported once and not at every read.
        this.LogError($"The balance of {currencyType} does not decode, so it reads as 0.");
        // Writes the field and not Value, so a read raises no change event.
        securedValue = GenerateSecureString(0f);
        return 0f;
    }

    /// <summary>
    /// Bad Base64 throws FormatException and a broken deflate stream InvalidDataException; both end
    /// as false, as does text that is not a finite number of at least 0.
    /// </summary>
    private static bool TryDecode(string text, out float value)
    {
        try
        {
            using var reader = new StreamReader(new DeflateStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress));
            return float.TryParse(reader.ReadToEnd(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value >= 0f;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            value = 0f;
            return false;
        }
    }
}
