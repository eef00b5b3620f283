namespace Vantor.Game.Run;

/// <summary>Three words that a language table may replace.</summary>
public sealed class StringLanguage : SharedBehaviour<StringLanguage>
{
    public string STR_TOUCHTOPLAY = "touch to play";
    public string STR_FIGHT = "fight";
    public string STR_PAUSE = "pause";

    /// <summary>Replaces each word that now reads <paramref name="name"/>.</summary>
    public void Replace(string name, string content)
    {
        Swap(ref STR_TOUCHTOPLAY);
        Swap(ref STR_FIGHT);
        Swap(ref STR_PAUSE);

        void Swap(ref string word)
        {
            if (word != name)
                return;
            word = content;
            Log.Info(word);
        }
    }

    protected override void OnWake() => instance = this;
}
