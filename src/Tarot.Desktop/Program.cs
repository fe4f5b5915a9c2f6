using Tarot.Desktop;

return CommandLine.Run(args);
