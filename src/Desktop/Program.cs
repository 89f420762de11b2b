/*
 * Tries the art command, the options and the data folder's lock in turn, each able to end the
 * process with its own exit code, before the host runs.
 */
using Foldway.Desktop;
using Foldway.Desktop.Art;
using Foldway.Desktop.Hosting;

StartupClock.MarkMain();
ConsoleStreams.OpenFirst();
if (ArtSheetCommand.TryRun(args, out var artExit)) return artExit;
if (!HostOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(HostOptions.Usage);
    return 2;
}
if (!DataFolderGuard.TryHold(options, out var folderLock))
{
    InUseNotice.ShowIfInteractive(options);
    return DataFolderGuard.InUseExitCode;
}
Foldway.Scenes.DeveloperStrip.Enabled = options.DevControls;
Action boot = options.Demo ? DemoScene.Boot : Foldway.Scenes.GameBoot.Start;
// Joined delegates run in the order added, so each switch acts only after the chosen boot has
// returned.
if (options.StartCollectionEvent) boot += Foldway.Events.Collection.CollectionCycleStart.StartWhenRunning;
if (options.Offline) boot += static () => Foldway.Sdk.Connection.DeviceReachability.IsReachable = false;
if (options.ConsentRegion) boot += static () => Foldway.Sdk.Mediation.ConsentService.IsInConsentRegion = true;
// The lock is disposed once the run returns or throws, not before.
using (folderLock) return DesktopHost.Run(options, boot);
