/*
 * Gives ingredients a view type of their own; its behaviour comes from ItemView.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public class IngredientView : ItemView;
