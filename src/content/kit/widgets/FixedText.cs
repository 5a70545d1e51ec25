namespace Tonewheel.Content;

/// <summary>Keeps a label that no controller fills in the current language.</summary>
public sealed class FixedText : Component
{
    public int TextId;

    protected override void OnEnabled()
    {
        LanguageManager.OnLanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= Translate;

    void Translate() => Get<Label>()!.Text = Texts.Get(TextId);
}
