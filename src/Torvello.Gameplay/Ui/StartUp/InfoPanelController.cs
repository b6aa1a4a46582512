namespace Torvello.Gameplay.Ui;

/// <summary>Fills the information panel in the system's language, or else in English.</summary>
public sealed class InfoPanelController : Component
{
    public required Text InfoText { get; init; }

    /// <summary>By two-letter language code.</summary>
    public required IReadOnlyDictionary<string, string> TextLanguages { get; init; }

    protected override void OnStart() => InfoText.Value = TextLanguages.GetValueOrDefault(World.Setup.SystemLanguage) ?? TextLanguages["en"];
}
