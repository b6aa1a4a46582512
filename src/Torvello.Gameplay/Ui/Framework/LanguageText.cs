namespace Torvello.Gameplay.Ui;

/// <summary>Keeps its object's text in the player's language.</summary>
public sealed class LanguageText : Component
{
    private eLanguague? _language;
    private Vector3 _originalSize;
    private Text? _text;

    /// <summary>The text's key; empty leaves the words as they are.</summary>
    public string Id { get; set; } = "";

    /// <summary>Wraps at this many characters; 0 does not.</summary>
    public int CharDivision { get; init; }

    /// <summary>Scales the text in Chinese.</summary>
    public float NotoTextSizeFactor { get; init; } = 1;

    public bool IsToUpper { get; init; }

    /// <summary>Takes the reading font instead of the headline font.</summary>
    public bool IsDefaultSetFont { get; init; }

    private Text Text => _text ??= Object.Require<Text>();

    /// <summary>Brings every text in view up to date; hidden ones follow when they are shown.</summary>
    public static void ChangeAll(World world)
    {
        foreach (var text in world.All<LanguageText>())
        {
            text.ChangeLanguage();
        }
    }

    /// <summary>Shows the text of another key.</summary>
    public void Show(string id)
    {
        Id = id;
        ChangeLanguage();
    }

    public void ChangeLanguage()
    {
        _language = Configuration.Instance.getLanguague();
        bool chinese = _language == eLanguague.Zh;
        if (World.Find<PrefabsList>() is { } fonts)
        {
            Text.Font = !IsDefaultSetFont ? fonts.NormalFont : chinese ? fonts.NotoFontDefaultSet : fonts.NormalFontDefaultSet;
        }
        _originalSize = _originalSize == Vector3.Zero ? Transform.LocalScale : _originalSize;
        Transform.LocalScale = _originalSize * (chinese ? NotoTextSizeFactor : 1);
        if (Id != "")
        {
            string words = Configuration.Instance.GetLanguageValue(Id, CharDivision);
            Text.Value = IsToUpper ? words.ToUpperInvariant() : words;
        }
    }

    protected override void OnActivate()
    {
        if (_language != Configuration.Instance.getLanguague())
        {
            ChangeLanguage();
        }
    }

    protected override void OnFrame()
    {
        if (_language == eLanguague.Zh && Text.Value == "Accepted")
        {
            Text.Value = "已接受";
        }
    }
}
