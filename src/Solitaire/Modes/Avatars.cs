namespace Solitaire.Modes;

/// <summary>The catalogue of avatar pictures; it holds at least two.</summary>
public sealed class Avatars(IReadOnlyList<Picture> avatarSprites)
{
    public IReadOnlyList<Picture> AvatarSprites { get; } = avatarSprites;

    public Picture GetCurrentAvatar() => GetIndexedAvatar(DataManager.Record.AvatarIndex);

    public Picture GetIndexedAvatar(int index) => AvatarSprites[index];

    /// <summary>A picture for an opponent: a draw of the player's own gives way to its neighbour.</summary>
    public Picture GetRandomAvatar()
    {
        var index = Rng.Range(0, AvatarSprites.Count);
        if (index == DataManager.Record.AvatarIndex)
        {
            index += index == AvatarSprites.Count - 1 ? -1 : 1;
        }

        return AvatarSprites[index];
    }
}
