/*
 * Connects the log to the console first, so that CommandLine's errors appear there.
 */
using Ozmar.App;

Log.Output = ConsoleLog.Write;
return CommandLine.Run(args);
