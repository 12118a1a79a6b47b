using Pelko.General;

namespace Pelko.Kitchen;

public sealed class FridgeView : InteractableObject;
