namespace Pelko.Kitchen;

/// <summary>What a plate holds. The date, in UTC, gives its place on the table.</summary>
public readonly record struct PlateData(PlateContentType ContentType, DateTime GiveDate)
{
    public PlateData(StoredIngredient item) : this(PlateContentType.Ingredient, item.GiveDate) => StoredItem = item;

    public PlateData(FoodStorage.Bottle bottle) : this(PlateContentType.Bottle, bottle.GiveDate) => Bottle = bottle;

    /// <summary>Only for an ingredient.</summary>
    public StoredIngredient StoredItem { get; } = null!;

    /// <summary>Only for a bottle: a copy, whose amount is not kept up to date.</summary>
    public FoodStorage.Bottle Bottle { get; }

    public bool IsIngredient => ContentType == PlateContentType.Ingredient;
    public bool IsBottle => ContentType == PlateContentType.Bottle;

    public static PlateData CreateEmpty() => new(PlateContentType.Empty, DateTime.MinValue);
}
