/*
 * Tells a refusal with the head alone from one that adds the hand.
 */
namespace Pelko.Baby;

public enum RefuseType
{
    Head = 0,
    HeadAndHand = 1,
}
