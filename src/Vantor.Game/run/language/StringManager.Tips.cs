/*
 * Holds the loading tips and slogans in English and Vietnamese and hands one language's set to
 * Constants. FillTipsAndSlogans reads the device language once and replaces both lists from that
 * one answer. LoadingScreen picks a random entry from Constants.listTip when it starts and leaves
 * its tip blank while that list is null, so the fill has to come before the loading scene for a
 * tip to show.
 */
namespace Vantor.Game.Run;

public static partial class StringManager
{
    // Loading tips.
    public const string Tip1 = "USE SAVE ME TO CONTINUE THE ADVENTURE";
    public const string Tip2 = "SHIELD IS VERY USEFUL ITEM";
    public const string Tip3 = "YOU CAN SWITCH BETWEEN LEFT OR RIGHT HANDED IN CONFIG";
    public const string Tip4 = "YOU SHOULD UPGRADE YOUR SPACESHIP TO HIGHER LEVEL THROUGHT UPGRADE BUTTON";
    public const string Tip5 = "FIND MORE POWER UP AND SPEED UP ON MISSIONS";
    public const string Tip6 = "PLAY ON EVERYDAY TO CLAIM AMAZING REWARDS";
    public const string Tip7 = "DON'T FORGET TO CHECK THE ONLINE GIFT BOX";
    public const string Tip8 = "MORE FUN WITH SCREENSHOT BUTTON";
    public const string Tip9 = "BEST SCORE IS TOTAL BEST SCORE OF ALL LEVEL";
    public const string Tip10 = "UPGRADE YOUR SPACESHIP TO BE STRONGER";

    // Loading tips in Vietnamese.
    public const string Vn_Tip1 = "SỬ DỤNG SAVE ME ĐỂ TIẾP TỤC HÀNH TRÌNH";
    public const string Vn_Tip2 = "KHIÊN SẼ RẤT HỮU ÍCH CHO BẠN TRONG CUỘC CHIẾN";
    public const string Vn_Tip3 = "BẠN CÓ THỂ BẬT 2 CHẾ ĐỘ ĐIỀU KHIỂN MÁY BAY TRONG PHẦN THIẾT LẬP";
    public const string Vn_Tip4 = "BẠN CÓ THỂ NÂNG CẤP CHIẾN CƠ LÊN LEVEL CAO BẰNG NÚT UPGRADE";
    public const string Vn_Tip5 = "TĂNG SỰC MẠNH VÀ TỐC ĐỘ CỦA BẠN TRONG CÁC NHIỆM VỤ";
    public const string Vn_Tip6 = "CHƠI GAME HẰNG NGÀY ĐỂ NHẬN NHỮNG PHẦN THƯỞNG ĐẶC BIỆT";
    public const string Vn_Tip7 = "ĐỪNG QUÊN NHẬN QUÀ HẰNG NGÀY";
    /// <summary>
    /// The pairs match by number, not word for word: Tip8 praises the screenshot button, while
    /// Vn_Tip8 speaks of sharing with friends.
    /// </summary>
    public const string Vn_Tip8 = "CHIA SẺ VỚI BẠN BÈ ĐỂ ĐƯỢC NHIỀU PHẦN THƯỞNG HƠN";
    public const string Vn_Tip9 = "ĐIỂM CỦA BẠN SẼ ĐƯỢC TÍNH LÀ TỔNG ĐIỂM TỪ TẤT CẢ CÁC LEVEL";
    public const string Vn_Tip10 = "NÂNG CẤP CHIẾN CƠ CỦA BẠN TRỞ LÊN MẠNH MẼ HƠN";

    // Slogans.
    public const string Slogan1 = "CONQUER THE UNIVERSAL";
    public const string Slogan2 = "JOIN OUR SPACESHIP CREW";
    public const string Slogan3 = "SAVE THIS PLANET";
    public const string Slogan4 = "DARK FORCE RISING";
    public const string Slogan5 = "EXPLORE NEW WAYS";

    // Slogans in Vietnamese.
    public const string Vn_Slogan1 = "CHINH PHỤC VŨ TRỤ";
    public const string Vn_Slogan2 = "KẾT NỐI VỚI TÀU VŨ TRỤ VỆ TINH";
    public const string Vn_Slogan3 = "CỨU LẤY THẾ GIỚI";
    public const string Vn_Slogan4 = "THẾ LỰC BÓNG TỐI ĐANG TRỖI DẬY";
    public const string Vn_Slogan5 = "KHÁM PHÁ THIÊN HÀ";

    /// <summary>Gives <see cref="Constants"/> the tips and slogans of the device's language.</summary>
    public static void FillTipsAndSlogans()
    {
        // Only Vietnamese has texts of its own; a device set to French, say, gets the English
        // ones.
        var vietnamese = Phone.Os.Language == SystemLanguage.Vietnamese;
        // A new tip is shown only once it is listed here as well. The two lists may differ in
        // length, since LoadingScreen picks from whichever one was assigned.
        Constants.listTip = vietnamese
            ? [Vn_Tip1, Vn_Tip2, Vn_Tip3, Vn_Tip4, Vn_Tip5, Vn_Tip6, Vn_Tip7, Vn_Tip8, Vn_Tip9, Vn_Tip10]
            : [Tip1, Tip2, Tip3, Tip4, Tip5, Tip6, Tip7, Tip8, Tip9, Tip10];
        Constants.listSlogan = vietnamese
            ? [Vn_Slogan1, Vn_Slogan2, Vn_Slogan3, Vn_Slogan4, Vn_Slogan5]
            : [Slogan1, Slogan2, Slogan3, Slogan4, Slogan5];
    }
}
