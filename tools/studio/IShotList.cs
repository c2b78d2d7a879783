namespace Crustworks.Tools;

/// <summary>The shots of one topic. Every class that implements this is found by the <c>shots</c> command.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
