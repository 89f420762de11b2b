namespace Foldway.Engine.UserInput;

/// <summary>Keys the game and its debug tools read.</summary>
public enum KeyCode { None, Escape, Space, Return, Backspace, Tab, Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9, F1, F2, F3, D, R, S }
