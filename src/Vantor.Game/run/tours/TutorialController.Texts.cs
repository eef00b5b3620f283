/*
 * Supplies the guide's lines in English and Vietnamese, one static property for each tour row that
 * has words. The row builders of this class read them, and Tour.Advance rebuilds a tour's whole
 * array at each call, so all lines of that tour are evaluated again although only the reached
 * row's text goes on to TourStep.Say. The language is chosen at each read and nothing is cached
 * here. Rows built without a line carry an empty text, which shows the hand without the guide.
 */
namespace Vantor.Game.Run;

// What the guide says on the tours.
public sealed partial class TutorialController
{
    static string strTutFirst1 =>
        Say(
            "Greetings CAPTAIN!\nIt is my honor to give you initial instructions to get you read for battle.",
            "Chào Tướng Quân!\nSau đây tôi sẽ hướng dẫn Tướng Quân điều khiển chiến cơ để sẵn sàng cho trận chiến sắp tới."
        );
    static string strTutFirst2 =>
        Say(
            "Select the TUTORIAL stage.\nYou'll get to learn the basic control here.",
            "Chọn vào TUTORIAL.\nTướng Quân sẽ học cách điều khiển máy bay cơ bản ở đây."
        );
    static string strTutFirst3 => Say("Press FIGHT to start!", "Nhấn vào FIGTH để bắt đầu!");
    /// <summary>
    /// Its row has Stores set, so once this line is reached the chest tour already counts as taken,
    /// even if the player leaves before opening anything.
    /// </summary>
    static string strTutBox1 =>
        Say(
            "Congratulations on finishing tutorial!\nYou've been given a CHEST.\nLet's open it up to see what you got.",
            "Chúc mừng Tướng Quân đã kết thúc bài hướng dẫn!\nNgài sẽ được món quà.\nHãy mở nó ra để xem Ngài có gì."
        );
    /// <summary>
    /// Shown only while CardBox.Common.IsFree; otherwise its row has a null button, which
    /// Tour.Advance treats as the end of the tour.
    /// </summary>
    static string strTutBox2 =>
        Say(
            "Click Open to unlock your COMMON CHEST.\nA common chest will give you 3~5 SPACECRAFT CARDS.\nUse these cards to unlock or upgrade spacecrafts.",
            "Mở khóa cho hộp quà nhỏ.\nMột vali quà nhỏ này sẽ cho Ngài sẽ nhận từ 2-8 Chiến Cơ CARDS.\nNgài hãy sử dụng card để mở khóa các Chiến Cơ hoặc nâng cấp chúng."
        );
    static string strTutBox3 =>
        Say(
            "Congratulations! You've received rare spacecraft cards.\nClick Accept to move these cards to your inventory!",
            "Chúc mừng Tướng Quân! Ngài vừa nhận Chiến Cơ CARDS.\nNhấn Vào Accept để cho card vào kho!"
        );
    /// <summary>
    /// Depends on CardBox.Rare.IsFree in the same way: if that is false, the tour ends here and the
    /// two lines that follow stay unsaid.
    /// </summary>
    static string strTutBox4 =>
        Say(
            "ELITE CHEST are even more valuable.\nThey contain 20~25 spacecraft cards.",
            "Vali Lớn sẽ có nhiều CARDS hơn.\nSẽ có từ 25 - 30 Chiến Cơ CARDS."
        );
    static string strTutBox5 =>
        Say(
            "Congratulations!\nYou've received more valuable spacecraft cards.",
            "Chúc mừng Ngài!\nNgài vừa nhận được card từ Vali lớn."
        );
    static string strTutBox6 => Say("Let's get back to the real BATTLE!", "Hãy trở về với cuộc chiến!");
    static string strTutUpgradeItem1 =>
        Say(
            "Now let's try UPGRADING your boosters.\nIt's very important to keep all of your arsenal maxed out.",
            "Bây giờ hãy Nâng Cấp Chiến đấu cơ của ngày.\nĐiều này rất quan trọng hãy luôn giữ Chiến Cơ được nâng cấp tối đa."
        );
    static string strTutUpgradeItem2 =>
        Say("Let's try upgrading your MISSILE booster first!", "Hãy nâng cấp TÊN LỬA đầu tiên!");
    static string strTutUpgradeItem3 =>
        Say(
            "Click here to upgrade your missiles.\nThe higher the upgrade level is, the more damage it inflicts on enemies.",
            "Click vào đây để nâng cấp TÊN LỬA của bạn.\nKhi ở level cao tên lửa sẽ tạo ra sức mạnh tốt hơn để tiêu diệt được nhiều kẻ thù."
        );
    /// <summary>
    /// Before these words are set, the row stores the tour as taken and closes the item popup.
    /// </summary>
    static string strTutUpgradeItem4 =>
        Say("Awesome! Time to continue your battle.", "Tốt lắm! Giờ hãy tiếp tục cuộc chiến.");
    static string strTutUpgradeItem5 =>
        Say(
            "Click FIGHT to move on to the next level.\nGood luck!",
            "Click vào Play để đến với Level tiếp theo.\nBảo trọng :)!"
        );
    static string strTutUpgradePlane1 =>
        Say("It's time to UPGRADE your spacecraft", "Giờ hãy Nâng cấp Chiến Cơ của Ngài");

    // The first launch has already raised the starting ship to level 2, so the ship and its next level are read.
    static string strTutUpgradePlane2
    {
        get
        {
            // The row is reached before the upgrade is bought, so the level offered is the present
            // one plus 1: a ship at level 2 gives "to level 3". The getter also runs when other
            // rows of the ship tour are reached, so it has to work at those moments too.
            var (ship, level) = (Fleet.Table(Fleet.Selected).name, Fleet.Level(Fleet.Selected) + 1);
            return Say(
                $"Upgrading costs gold.\nThe more you upgrade, the more powerful your spacecraft becomes.\nClick here to upgrade {ship} to level {level}",
                $"Đang Nâng Cấp .\nNgài nâng cấp Chiến Cơ càng nhiều thì sức công phá của chiến cơ càng lớn.\nClick vào đây để nâng cấp {ship} lên level {level}"
            );
        }
    }
    /// <summary>
    /// The words are set at once, but the step's Delay of 1.8 seconds keeps them hidden while the
    /// upgrade plays.
    /// </summary>
    static string strTutUpgradePlane3 => Say("Let's get back to battle!", "Trở lại cuộc chiến!");
    static string strTutUpgradePlane4 =>
        Say(
            "Whenever enemies become too difficult, don't forget to upgrade.",
            "Khi nào tiêu diệt kẻ thù trở lên khó khăn Ngài đừng quên vào nâng cấp Chiến Cơ và vũ khí."
        );
    /// <summary>
    /// Said on the map, after the row without a step has waited out the change of scene.
    /// </summary>
    static string strTutUpgradePlane5 => Say("Let's FIGHT!", "Let's PLAY!");

    /// <summary>
    /// Languages other than Vietnamese fall back to English. Both arguments are built before the
    /// choice is made.
    /// </summary>
    static string Say(string english, string vietnamese) =>
        Phone.Os.Language == SystemLanguage.Vietnamese ? vietnamese : english;
}
