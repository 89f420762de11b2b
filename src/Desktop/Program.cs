using Foldway.Desktop.Art;

return ArtSheetCommand.TryRun(args, out var exitCode) ? exitCode : 0;
