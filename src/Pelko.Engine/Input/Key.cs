/*
 * Names the keys that SendKey reports; None is the default value.
 */
namespace Pelko.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Space, Enter, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End,
}
