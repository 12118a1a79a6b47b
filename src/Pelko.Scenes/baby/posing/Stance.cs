namespace Pelko.Scenes.Baby;

/// <summary>How the baby rests between movements: one for each base idle, in their order.</summary>
public enum Stance
{
    Floor,
    Chair,
    Bath,
    Table,
    TableLegsUp,
    Standing,
    Carriage,
    Bed,
    Asleep,
}
