namespace Foldway.Sdk; internal static class SdkInfo { internal const string Name = "Foldway.Sdk"; }
