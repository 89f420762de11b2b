namespace Foldway.Engine; internal static class EngineInfo { internal const string Name = "Foldway.Engine"; }
