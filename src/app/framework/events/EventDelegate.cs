/*
 * The shape EventListener gives to handler methods without parameters.
 */
namespace Crustworks.Framework;

public delegate void EventDelegate();
