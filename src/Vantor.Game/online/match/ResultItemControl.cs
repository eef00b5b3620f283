/*
 * Shows one player's place, avatar, name, score and gold change in the result list; the
 * constructor lays the row out once, and initData fills it from the slot.
 */
namespace Vantor.Game.Online;

/// <summary>One player in the result of a match.</summary>
public sealed class ResultItemControl : RankedRow<PlayerModel>
{
    static readonly Color lossColor = Color.Hex(0xC83237);
    static readonly Color gainColor = Color.Hex(0x9E7CFF);

    readonly Text scores = Ui.Label("", 14).Colored(Theme.Bright);
    readonly Text gold = Ui.Number("", 18);

    public ResultItemControl(PlayerModel slot)
        : base(slot) => Compose(scores, Ui.Well(Ui.Amount("icons/coin", gold)).Padded(8, 5));

    public override void initData(int place)
    {
        ShowPlace(place, OnlineManager.getInstance().IsMine(data));
        avatar.Show(data);
        name.Value = data.disname;
        scores.Value = $"SCORES: {data.score}";
        gold.SetNumber(data.goldRe);
        // A change of 0 takes the gain colour, since only a negative goldRe counts as a loss here.
        gold.Color = data.goldRe < 0 ? lossColor : gainColor;
    }
}
