namespace Lumivane.Texts;

public static partial class GameTexts
{
    // English, Russian, Ukrainian, Polish, Spanish, Portuguese. A set's achievement is named after its board
    // and pack ("{0} master"), so the sets need no titles of their own.
    private static TextRow[] AchievementRows() =>
    [
        new("titleAchVisits", TextFit.AchievementTitle, ["Fan", "Фанат", "Фанат", "Fan", "Fan", "Fã"]),
        new("titleAchScore1000000", TextFit.AchievementTitle, ["Madman", "Безумец", "Божевільний", "Szaleniec", "Loco", "Louco"]),
        new("titleAchScore100000", TextFit.AchievementTitle, ["Guru", "Гуру", "Гуру", "Guru", "Gurú", "Guru"]),
        new("titleAchScore50000", TextFit.AchievementTitle, ["Adept", "Адепт", "Адепт", "Adept", "Adepto", "Adepto"]),
        new("titleAchScore20000", TextFit.AchievementTitle, ["Expert", "Эксперт", "Експерт", "Ekspert", "Experto", "Especialista"]),
        new("titleAchScore", TextFit.AchievementTitle, ["Professional", "Профессионал", "Професіонал", "Profesjonalista", "Profesional", "Profissional"]),
        new("titleAchScore5000", TextFit.AchievementTitle, ["Amateur", "Любитель", "Аматор", "Amator", "Aficionado", "Amador"]),
        new("titleAchScore1000", TextFit.AchievementTitle, ["Beginner", "Новичок", "Новачок", "Początkujący", "Principiante", "Iniciante"]),
        new("titleAchMoney", TextFit.AchievementTitle, ["Rich man", "Богач", "Багатій", "Bogacz", "Rico", "Rico"]),
        new("titleAchTips", TextFit.AchievementTitle, ["Not so easy", "Не так просто", "Не так просто", "Nie tak łatwo", "No tan fácil", "Não tão fácil"]),
        new("titleAchTurns", TextFit.AchievementTitle, ["Hardy finger", "Крепкий палец", "Міцний палець", "Twardy palec", "Dedo duro", "Dedo firme"]),
        new("titleAchTurns15000", TextFit.AchievementTitle, ["Steel finger", "Стальной палец", "Сталевий палець", "Stalowy palec", "Dedo de acero", "Dedo de aço"]),
        new("titleAchHouses", TextFit.AchievementTitle, ["Purposeful", "Целеустремлённый", "Цілеспрямований", "Wytrwały", "Decidido", "Determinado"]),
        new("achievementMaster", TextFit.Part, ["{0} master", "Мастер {0}", "Майстер {0}", "Mistrz {0}", "Maestro {0}", "Mestre {0}"]),
        new("packClassic", TextFit.Part, ["classic", "классика", "класика", "klasyczny", "clásico", "clássico"]),
        new("packBorderless", TextFit.Part, ["borderless", "без границ", "без меж", "bez granic", "sin bordes", "sem bordas"]),
        new("packInvisible", TextFit.Part, ["invisible", "невидимки", "невидимки", "niewidzialny", "invisible", "invisível"]),
        new("packGreedy", TextFit.Part, ["greedy", "жадные", "жадібні", "chciwy", "codicioso", "ganancioso"]),
        new("packKids", TextFit.Part, ["kids", "детский", "дитячий", "dla dzieci", "niños", "crianças"]),
        new("packTransit", TextFit.Part, ["transit", "транзит", "транзит", "tranzyt", "tránsito", "trânsito"]),
        new("goalVisits", TextFit.AchievementDetail, ["Play {0} days in a row", "Играть {0} дней подряд", "Грати {0} днів поспіль", "Graj {0} dni z rzędu", "Juega {0} días seguidos", "Jogue {0} dias seguidos"]),
        new("goalScore", TextFit.AchievementDetail, ["Reach a total score of {0}", "Набрать {0} очков", "Набрати {0} очок", "Zdobądź łącznie {0} punktów", "Alcanza {0} puntos en total", "Alcance {0} pontos no total"]),
        new("goalSetDone", TextFit.AchievementDetail, ["Complete all {0} levels", "Пройти все {0} уровней", "Пройти всі {0} рівнів", "Ukończ wszystkie {0} poziomów", "Completa los {0} niveles", "Complete os {0} níveis"]),
        new("goalMoney", TextFit.AchievementDetail, ["Save up {0} coins", "Накопить {0} монет", "Накопичити {0} монет", "Zbierz {0} monet", "Ahorra {0} monedas", "Junte {0} moedas"]),
        new("goalHints", TextFit.AchievementDetail, ["Use {0} hints", "Использовать {0} подсказок", "Використати {0} підказок", "Użyj {0} podpowiedzi", "Usa {0} pistas", "Use {0} dicas"]),
        new("goalTurns", TextFit.AchievementDetail, ["Turn tiles {0} times", "Повернуть элементы {0} раз", "Повернути елементи {0} разів", "Obróć elementy {0} razy", "Gira piezas {0} veces", "Gire peças {0} vezes"]),
        new("goalHouses", TextFit.AchievementDetail, ["Own all {0} houses", "Собрать все {0} домов", "Зібрати всі {0} будинків", "Zdobądź wszystkie {0} domów", "Consigue las {0} casas", "Tenha todas as {0} casas"]),
        new("achievementsHeading", TextFit.ServiceHeading, ["Achievements", "Достижения", "Досягнення", "Osiągnięcia", "Logros", "Conquistas"]),
        new("leaderboardHeading", TextFit.ServiceHeading, ["Leaderboard", "Таблица рекордов", "Таблиця рекордів", "Ranking", "Clasificación", "Classificação"]),
        new("leaderboardBest", TextFit.ServiceLine, ["Best total", "Лучший счёт", "Найкращий рахунок", "Najlepszy wynik", "Mejor total", "Melhor total"]),
        new("achievementNotSent", TextFit.AchievementDetail, ["waiting to be sent", "ждёт отправки", "чекає надсилання", "czeka na wysłanie", "pendiente de envío", "aguardando envio"]),
        new("leaderboardRank", TextFit.ServiceLine, ["Place {0} of {1} on this computer", "Место {0} из {1} на компьютере", "Місце {0} з {1} на цьому комп'ютері", "Miejsce {0} z {1} na tym komputerze", "Puesto {0} de {1} en este ordenador", "Posição {0} de {1} neste computador"]),
    ];
}
