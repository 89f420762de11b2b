namespace Foldway; internal static class GameInfo { internal const string Name = "Foldway"; }
