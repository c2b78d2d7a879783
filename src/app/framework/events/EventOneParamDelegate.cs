/*
 * Carries event data, boxed as object, to a one-parameter handler method.
 */
namespace Crustworks.Framework;

public delegate void EventOneParamDelegate(object? eventData);
