namespace Content;

/// <summary>The one scale of distances on the screens, in canvas units.</summary>
static class Gap
{
    public const float Tiny = 8, Small = 16, Medium = 24, Large = 40;
}
