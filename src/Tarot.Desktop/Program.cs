/*
 * Attaches the console before anything is written, then exits with CommandLine's code.
 */
using Tarot.Desktop;

ParentConsole.Attach();
return CommandLine.Run(args);
