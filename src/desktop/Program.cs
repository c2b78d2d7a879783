/*
 * Hands the arguments to CommandLine.Run and exits with its code.
 */
using Crustworks.Desktop;

return CommandLine.Run(args);
