/*
 * Builds the consent panel hidden and returns its root, which ServiceObjects stores in the GDPR
 * component's panelGDPR field. Its three buttons call that component: two open the pages named in
 * the text, and one accepts. There is no close button or Escape shortcut here, so adding either
 * would give a way past the choice.
 */
namespace Gloam.Content;

/// <summary>The consent panel, which has no way out but to accept.</summary>
internal static class ConsentLayout
{
    private const string Explanation =
        "Gloam records how it is played, such as matches started and quests finished, " +
        "and offers short videos in exchange for bonuses. " +
        "By accepting, you agree to this and to the two pages below.";

    public static SceneObject Build(Component canvas, GDPR consent)
    {
        var root = canvas.Node("Consent").Hidden();
        var body = root.Window("Welcome to Gloam", 640, 440).Body;
        Emblem.AddWithText(body.Node().DockTop(150), Icons.Shield, Tone.Human, Explanation);

        var links = body.Row().DockBottom(48, offset: 100);
        links.Button("Privacy policy", consent.OpenPrivacy, Tone.Quiet).Sized(200, 48).WithTextSize(18);
        links.Button("Terms of use", consent.OpenTerms, Tone.Quiet).Sized(200, 48).WithTextSize(18);
        body.PrimaryButton("Accept", consent.Accept).At(UiAnchor.Bottom, 0, 6, 300, 68).WithTextSize(28).WithShine();
        return root.Owner;
    }
}
