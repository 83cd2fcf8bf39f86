/*
 * Runs the game on the user's data folder and returns its exit code.
 */
using Ropewake.Desktop.Host;

return GameHost.Play(DataFolder.OfUser);
