namespace Foldway.Sdk.LiveOps;

/// <summary>The content service's administered time, as the game reads it.</summary>
public static class UnnyTime
{
    /// <summary>The administered date and time on the device's local clock.</summary>
    public static DateTime GetAdminDate() => LiveOpsContent.Service.AdministeredTime.GetAdminDate();

    /// <summary>The administered date and time in UTC.</summary>
    public static DateTime GetServerDate() => LiveOpsContent.Service.AdministeredTime.GetServerDate();

    /// <summary>The administered time in whole seconds since 1970-01-01 UTC.</summary>
    public static long GetUnixTime() => LiveOpsContent.Service.AdministeredTime.GetUnixTime();
}
