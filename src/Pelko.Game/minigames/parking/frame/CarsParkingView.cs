using Pelko.UI;

namespace UISystem.MiniGameViews.CarsParking;

/// <summary>Holds the board's touch handler and its tutorial.</summary>
public sealed class CarsParkingView : MiniGameView;
