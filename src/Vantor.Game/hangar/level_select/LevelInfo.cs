/*
 * Fills the level panel each time it is shown. Build creates the widgets once, hidden, and
 * OnEnabled then reads the current level and the loaded quest table, so ClickLevel in
 * SelectLevelControl has to set both before it shows the panel. The four quest rows and four ship
 * tiles are reused from level to level, with the spare ones hidden. ClaimQuest works on the list
 * that the latest ShowQuests kept.
 */
namespace Vantor.Game.Hangar;

/// <summary>The panel that describes the chosen level: its zone, stars, quests, card drops and cost.</summary>
public sealed class LevelInfo : Behaviour
{
    const float SlideFrom = 340;
    const float SlideSeconds = 0.28f;

    readonly Text txtLevel = Ui.Title("", 27);
    readonly Text txtNameLevel = Ui.Label("", 13).FillWidth().Aligned(Anchor.Left);
    readonly Text txtEnergyUse = Ui.Number("", 18);
    readonly Text txtSlogan = Ui.GoldTitle("", 22).FillWidth().High(56);
    readonly Stars starList = new(28);
    readonly QuestRow[] questList = [new(), new(), new(), new()];
    readonly ItemRewardLevel[] listItem = [new(), new(), new(), new()];
    readonly Image sheet = Ui.Panel();

    List<Quest> quests = [];

    /// <summary>The panel, hidden. The clear cover around it closes it, and keeps the map still meanwhile.</summary>
    public Widget Build(GameButton fight, Action close)
    {
        var cards = Ui.Column(listItem.Chunk(2).Select(pair => Ui.Row(pair).Spaced(4))).Spaced(4);
        sheet
            .Wide(456)
            .Padded(16)
            .Anchored(Anchor.Bottom)
            .Holding(
                Ui.Row(txtLevel, txtNameLevel.At(0, 3), starList).Spaced(12).FillWidth().Padded(2, 0, 14, 0),
                Ui.Rule(),
                Ui.Column(questList).Holding(txtSlogan).Spaced(4).FillWidth(),
                Ui.Row(
                        cards.Packed(Anchor.Left),
                        fight.FillWidth().High(76).Upright().LabelSize(28).Costing("icons/energy", txtEnergyUse)
                    )
                    .FillWidth(),
                Ui.CloseButton(close).Floating(Anchor.TopRight, 2, -22)
            );
        var tapHide = Ui.Cover(new Button("TapHide")).OnClick(close).Sounding(Theme.BackSound);
        return Ui.Cover(new Widget("LevelInfo")).Padded(12).Hidden().Holding(tapHide, sheet).With(this);
    }

    /// <summary>Pays a quest on every call, met or not. No button leads here: a run pays its own quests.</summary>
    public void ClaimQuest(int id)
    {
        Preferences.SetInt(Constants.ClaimQuestKey(id), 1);
        // Quest ids count from 1, while the list and the rows count from 0: id 2 pays quests[1]
        // and marks questList[1].
        var quest = quests[id - 1];
        // A reward name outside these three gives null, and then nothing is granted, though the
        // row is still marked as paid.
        PrizeKind? kind = quest.rewardInfo switch
        {
            "gold" => PrizeKind.Gold,
            "crystal" => PrizeKind.Crystals,
            "energy" => PrizeKind.Energy,
            _ => null,
        };
        if (kind is not null)
            Prize.Grant(new Prize(kind.Value, quest.reward));
        questList[id - 1].Mark(done: true, paid: true);
        questList[id - 1].Punch(1.06f);
    }

    protected override void OnEnabled()
    {
        var level = Constants.currentLevel.Value;
        var table = LoadJsonQuest.Current.quest ?? new();
        txtLevel.Value = level == Constants.TutorialLevel ? "TUTORIAL" : $"LEVEL {level}";
        txtNameLevel.Value = GetNameLevel(level);
        // Negated so that the button reads as a cost: an energy of 5 shows as -5.
        txtEnergyUse.SetNumber(-table.energy);
        // Stars are stored from index 0, so level 1 reads entry 0.
        starList.Lit = Constants.GetLevelStar(level - 1);
        // A list that opens with a quest named Quest.None counts as empty, which makes ShowQuests
        // put a slogan where the rows would be.
        ShowQuests(table.listQuest is [{ name: Quest.None }, ..] ? [] : table.listQuest);
        CheckItemReward(level);

        Audio.Play(Theme.PageSound);
        // The sheet starts 340 away from its resting place and slides back to zero. Unscaled time
        // keeps it moving even when game time is stopped.
        Tween.MoveLocal(sheet.At(0, SlideFrom), Vector2.Zero, SlideSeconds, Ease.Out).Unscaled();
    }

    /// <summary>
    /// Zone.Of gives null for a level outside the campaign, and the label then keeps the text it
    /// already has.
    /// </summary>
    string GetNameLevel(int level) => Zone.Of(level)?.Name ?? txtNameLevel.Value;

    void ShowQuests(List<Quest> listed)
    {
        quests = listed;
        // The loop runs over the rows, not the quests, so rows left from a longer list are hidden
        // and a fifth quest would have no row. Progress slots count from 1.
        foreach (var (index, row) in questList.Index())
        {
            if (index < quests.Count)
                row.Show(quests[index], Constants.GetProgressLevel(index + 1));
            else
                row.SetActive(false);
        }
        txtSlogan.SetActive(quests.Count == 0);
        if (quests.Count == 0 && Constants.listSlogan is { } slogans)
            txtSlogan.Value = Chance.Pick(slogans);
    }

    void CheckItemReward(int level)
    {
        var stage = LoadJson.Current.dropCard.stageList.ElementAtOrDefault(level - 1) ?? new();
        // The position in dropCard identifies the ship and a non-zero weight means it can drop:
        // weights 0, 3, 0, 5 give ships 2 and 4.
        var ships = stage
            .dropCard.Index()
            .Where(weight => weight.Item != 0)
            .Select(weight => weight.Index + 1)
            .ToList();
        foreach (var (index, row) in listItem.Index())
        {
            if (index < ships.Count)
                row.Show(ships[index], stage.easyMax);
            else
                row.SetActive(false);
        }
    }
}
