/*
 * Adds the timed events, looked up by event name, to Variables.
 */
namespace Ropewake.Game.Framework;

public sealed partial class Variables
{
    public TimedEvents timedEvents = [];
}
