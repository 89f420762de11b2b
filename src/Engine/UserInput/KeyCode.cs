namespace Foldway.Engine.UserInput;

/// <summary>Keys the game, its text fields and its debug tools read. New keys are added at the end.</summary>
public enum KeyCode
{
    None, Escape, Space, Return, Backspace, Tab, Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9, F1, F2, F3, D, R, S,
    A, B, C, E, F, G, H, I, J, K, L, M, N, O, P, Q, T, U, V, W, X, Y, Z,
}
