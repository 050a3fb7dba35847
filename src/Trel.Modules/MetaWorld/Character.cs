/*
 * Gives each new instance a randomly drawn name and the first male portrait, and throws if either
 * list is empty.
 */
using Trel.Engine;
using Trel.Names;

/// <summary>A made-up rival.</summary>
public sealed class Character
{
    public string Name = NameUtils.GetRandomName();

    public Sprite Icon = Resources.Require<PlayerIcons>(PlayerIcons.ResourcePath).MaleIcons is [var first, ..]
        ? first
        : throw new InvalidOperationException($"\"{PlayerIcons.ResourcePath}\" has no {nameof(PlayerIcons.MaleIcons)}.");
}
