namespace Sproutlight;

/// <summary>The settings popup, which dims the button of the language that is not in use.</summary>
public sealed class UI_Setting : Component
{
    const float DimmedAlpha = 125 / 255f;

    /// <summary>By language: Korean, then English.</summary>
    public Node[] _LangButton = new Node[2];

    public void MarkLanguage()
    {
        for (var language = 0; language < _LangButton.Length; language++)
            _LangButton[language].Alpha = language == Text.Language ? 1 : DimmedAlpha;
    }

    protected override void OnEnable() => MarkLanguage();
}

/// <summary>The addresses that the settings link to. An empty one opens nothing.</summary>
public sealed class WebPages
{
    public string cafe = "", terms = "", privacy = "", withdrawal = "", mail = "";
}
