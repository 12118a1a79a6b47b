/*
 * Numbers the faces from 1, so a default value matches none.
 */
namespace Pelko.Baby;

public enum EmotionalState
{
    Normal = 1,
    Sad = 2,
    Sleepy = 3,
}
