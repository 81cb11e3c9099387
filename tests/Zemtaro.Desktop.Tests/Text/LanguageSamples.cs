namespace Zemtaro.Desktop.Tests.Text;

/// <summary>A line in each language, with the letters that trouble fonts most: accents, Vietnamese stacks, Thai marks, CJK punctuation.</summary>
internal static class LanguageSamples
{
    public static readonly Dictionary<string, string> ByTag = new()
    {
        ["zh-Hans"] = "开始游戏 得分：1234 击杀「排行榜」",
        ["en"] = "Start Game — Score: 1,234 Kills!",
        ["zh-Hant"] = "開始遊戲 得分：1234 擊殺「排行榜」",
        ["pt"] = "Começar o jogo — Pontuação, ação, está",
        ["de"] = "Spiel starten — Größe, Übung, äußerst",
        ["sv"] = "Starta spelet — Åka på sjön, här",
        ["ru"] = "Начать игру — Счёт: 1234, ещё раз",
        ["ko"] = "게임 시작 점수: 1234 킬 랭킹",
        ["fr"] = "Commencer — Élève, où ça ? Œuvre « déjà »",
        ["ja"] = "ゲーム開始 スコア：1234 キル「ランキング」",
        ["vi"] = "Bắt đầu trò chơi — Điểm số: Việt, ưu tiên, nghỉ",
        ["th"] = "เริ่มเกม ครั้ง ญี่ปุ่น ที่นี่ ปั้น น้ำ คะแนน 1234",
    };
}
