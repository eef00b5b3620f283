/*
 * Draws one reusable row of the friends board: place, picture, name, score, level and ship.
 * HandlePanelLeaderBoard calls SetInfo for the entry and then SetRank for the place. During a
 * climb it calls SetImgRank alone, so the number changes while the gold mark stays with the
 * player's row, and Celebrate ends the move.
 */
namespace Vantor.Game.Online;

/// <summary>One row of the friends board.</summary>
public sealed class ItemLeaderboardFb
{
    const float PlaceWidth = 52;

    public readonly Widget row;
    public readonly Text txtName = Ui.Heading(size: 19).FillWidth().Aligned(Anchor.Left);

    /// <summary>Marks the player's own row.</summary>
    public readonly Image bgGlod = Ui.Cover(new Image(Ui.TileSkin(TileStyle.Gold)) { Bleed = 2 });

    readonly Image imgRank = Ui.Icon(null, PlaceWidth);
    readonly Text txtRank = Ui.Title(size: 28);
    readonly Image imgAvatar = Ui.Icon(null, 68);
    readonly Text txtScore = Ui.GoldTitle(size: 25);
    readonly Text txtLevel = Ui.Number(size: 14).Colored(Theme.Accent);
    readonly Widget levelLine = Ui.Row(Ui.Label("LEVEL")).Spaced(5);
    readonly Text unranked = Ui.Label("NO SCORE POSTED", 14).Padded(0, 6, 0, 0);
    readonly Image imgPlane = Ui.Icon(null, 78);
    readonly Image rankUp = Ui.Ribbon("RANK UP!").Floating(Anchor.TopRight, -74, 52).Hidden().PoppingIn();

    /// <summary>
    /// The id whose picture was last asked for, by which late replies are told apart.
    /// </summary>
    string shownId = "";

    public ItemLeaderboardFb()
    {
        var figures = Ui.Column(txtName, txtScore, levelLine.Holding(txtLevel), unranked);
        var card = Ui.Tile(
            bgGlod.Holding(Ui.Edge(Theme.Gold).Breathing()),
            Ui.Stack(imgRank, txtRank).Wide(PlaceWidth),
            Ui.Well(imgAvatar, Ui.Edge(Theme.Frame)).Padded(3),
            figures.Spaced(0).FillWidth().Packed(Anchor.Left),
            Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.5f), 110), imgPlane),
            rankUp
        );
        row = Ui.Stack(card.Flowing(Flow.Row, 12).Padded(12, 0).Fill()).Padded(3, 4);
    }

    public void SetInfo(UserLeaderBoard entry)
    {
        // The score packs three values: 12340502 gives score "1234", level "05" and ship "02",
        // which is parsed to 2 for the plane's picture. A score of 0 gives "00" for all three.
        var parts = CompositeScore.Decode(entry.score);
        // The player's own entry can arrive without a name, so the last known one stands in.
        txtName.Value = entry.userName.Length > 0 ? entry.userName : ParaSocial.name_player;
        (txtScore.Value, txtLevel.Value) = (parts.Score, parts.Level);
        ShowFigures(entry.score > 0);
        imgPlane.Sprite = DataSocial.Current.getImgPlane(int.Parse(parts.Ship));
        // Replaces the previous entry's picture at once, as the fetched one may come later or not
        // at all.
        imgAvatar.Sprite = entry.avatar ?? "people/avatar-default";
        GetAvatar(entry.id);
        // Takes away the ribbon that an earlier climb left on this row.
        rankUp.SetActive(false);
        row.SetActive(true);
    }

    /// <summary>Shows a place, counted from 0, and whether it is the player's.</summary>
    public void SetRank(int rank)
    {
        SetImgRank(rank);
        // Before a climb, rankNow briefly holds the player's old place, so the mark lands on the
        // row that will move.
        bgGlod.SetActive(rank == ParaSocial.rankNow);
    }

    /// <summary>The first three places get a medal, and the others their number.</summary>
    public void SetImgRank(int rank)
    {
        // A negative rank leaves the medal and number as they were.
        if (rank < 0)
            return;
        // Past the last medal this yields null, which hides the image and shows the number: with
        // three medals, rank 3 reads "4".
        imgRank.Sprite = DataSocial.Current.imgRank.ElementAtOrDefault(rank);
        imgRank.SetActive(imgRank.Sprite is not null);
        txtRank.Value = imgRank.ActiveSelf ? "" : $"{rank + 1}";
    }

    /// <summary>The end of the row's climb.</summary>
    public void Celebrate()
    {
        rankUp.SetActive(true);
        row.Punch(1.06f);
        Audio.Play("sfx/star");
    }

    /// <summary>Someone who has never posted a score would otherwise read "00", on level "00".</summary>
    void ShowFigures(bool hasScore)
    {
        txtScore.SetActive(hasScore);
        levelLine.SetActive(hasScore);
        unranked.SetActive(!hasScore);
    }

    void GetAvatar(string id)
    {
        shownId = id;
        SocialController.FetchAvatar(
            id,
            picture =>
            {
                // The row may have been given another entry while the picture loaded; without this
                // check it would show the wrong face.
                if (shownId == id)
                    imgAvatar.Sprite = new Sprite(picture);
            }
        );
    }
}
