namespace Content.Templates;

/// <summary>The tags that the contact relays let through.</summary>
internal static class Tags
{
    public const string Player = "Player";
    public const string Bullet = "Bullet";
    public const string NumberBullet = "NumberBullet";
}
