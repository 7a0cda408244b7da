/*
 * Shows one skill and whether it is locked, from two separate calls: Load sets the pictures and
 * SetLock the look, in either order. The pictures come through callbacks from the resource
 * manager. A tap passes this widget to the one callback that its owner has set, so the owner can
 * read SkillID, IsLock and UnlockRank from it.
 */
namespace Gravewall.Game.UI.Widgets;

/// <summary>A hero's skill on a medallion, darkened and padlocked until the hero has the rank for it.</summary>
public sealed class SkillUI : UIComponent
{
    private const float Side = 170;

    private static readonly Colour LockColor = Palette.Disabled.Dark;

    private readonly TonedSurface _bg = Medallion(Tone.Blue, Side);
    private readonly UIImage _skillBg = Icon(null, Side * 0.8f);
    private readonly UIImage _skillIcon = Icon(null, Side * 0.72f);
    private readonly UIImage _lock = Icon("lock", Side * 0.44f);
    private readonly Node _info =
        Picture(Skins.Disc).Tinted(Palette.Video.Base).Size(Side * 0.32f).Containing(Icon(Glyphs.Info, Side * 0.26f));
    private Action<SkillUI>? _onClick;

    public string SkillID { get; private set; } = "";

    public bool IsLock { get; private set; }

    public int UnlockRank { get; private set; }

    public void Load(string skillID)
    {
        SkillID = skillID;
        if (ResourceManager.instance.GetFullUltimateSprite(skillID) is not { } define)
            return;

        // Cleared first, so that a skill without a background does not keep the last one's.
        _skillBg.Sprite = null;
        define.GetSprite(sprite => _skillIcon.Sprite = sprite);
        if (define.bgAddress is { } background)
            ResourceManager.instance.GetSprite(background, sprite => _skillBg.Sprite = sprite);
        _skillBg.SetActive(_skillBg.Sprite is not null);
    }

    public void SetLock(bool isLock, int unlockRank)
    {
        (IsLock, UnlockRank) = (isLock, unlockRank);
        _lock.SetActive(isLock);
        // The padlock and the info disc share a corner, so one is hidden while the other shows;
        // Build starts them as unlocked.
        _info.SetActive(!isLock);
        // White leaves the pictures in their own colours, so unlocking undoes the dark tint.
        _skillIcon.Colour = _skillBg.Colour = _bg.Image.Colour = isLock ? LockColor : Colour.White;
    }

    public void SetOnClickCallback(Action<SkillUI>? callback) => _onClick = callback;

    public void OnButtonClick() => _onClick?.Invoke(this);

    protected override Node Build() =>
        _bg.Containing(
                _skillBg.CentredAt(Anchor.Centre),
                _skillIcon.CentredAt(Anchor.Centre),
                _lock.CentredAt(Anchor.BottomRight, -26, 26).Inactive(),
                _info.CentredAt(Anchor.BottomRight, -22, 22))
            .OnTap(nameof(SkillUI), OnButtonClick);
}
