/*
 * Hands the arguments to CommandLine.Run and exits with its result.
 */
using Glyphvale.Desktop;

return CommandLine.Run(args);
