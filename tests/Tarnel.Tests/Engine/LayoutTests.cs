/*
 * Checks how the text and layout nodes measure, share out and place themselves, by building small
 * trees whose expected sizes can be worked out by hand. Most tests follow one path: build nodes or
 * a label, pass them to Show, then read sizes, positions, lines or fitted sizes back. Where a
 * result depends on labels fitted together or on a box that hugs its text, Step runs once more
 * before reading. Tests whose outcome depends on language, duration units or inline pictures first
 * set them on Typography.Current, which labels share, before they build a label.
 */
using System.Globalization;
using Tarnel.Engine.Text;

namespace Tarnel.Tests.Engine;

public sealed class LayoutTests : SceneTest
{
    /// <summary>
    /// The shared base style: a FittedSize of 40 means that a label was not shrunk. Tests derive
    /// variants using "with", which copies, so this one stays unchanged. With MinSize = 40 the
    /// smallest size equals the full one, so only the choice of line breaks can make a text fit.
    /// </summary>
    private static readonly TextStyle Style = new(40, Color.Black);

    [Fact]
    public void A_column_fits_its_active_children_and_follows_changes_deep_inside()
    {
        var inner = new Node().Sized(100, 50);
        var last = new Node().High(20);
        // The pinned badge takes no part in the column's measure: its 500 would otherwise widen a
        // column that is expected to be 110 wide.
        var badge = new Node().Sized(500).Pinned(Anchors.TopRight);
        var column = Show(new Column(new Overlay(inner), last, badge).Spaced(10).Padded(5));
        // Width is 100 + 2 * 5 = 110; height is 50 + 10 + 20 + 2 * 5 = 90, with one gap between
        // the two children that count. The second child has no width of its own and is stretched
        // to the 100 inside the padding.
        Assert.Equal(new Vector2(110, 90), column.Size);
        Assert.Equal(new Vector2(100, 20), last.Size);
        AssertNear(column.ScreenRect.Max, badge.ScreenPosition);

        // Both changes are made after the tree is shown, and the one to inner sits two levels
        // down, so the column has to notice it through the overlay. The inactive child takes its
        // gap with it: 50 + 2 * 5 = 60 high, and 300 + 2 * 5 = 310 wide.
        inner.Width = 300;
        last.SetActive(false);
        Assert.Equal(new Vector2(310, 60), column.Size);
    }

    [Fact]
    public void A_column_of_capped_height_fits_a_short_list_and_scrolls_a_long_one()
    {
        var rows = new Column(new Node().High(158.7f), new Node().High(33.3f), new Node().High(71.9f)).Spaced(16);
        var list = new ScrollArea(rows) { IndicatorColor = Color.Black }.Padded(new Edges(0, 4, 0, 14)).Grow();
        var panel = Show(new Column(new Node().High(97.3f), list).Spaced(20).Padded(28).Wide(400).AtMost(400, 1000));
        // The rows come to 158.7 + 33.3 + 71.9 + 2 * 16 = 295.9, and the list's own padding of 4 +
        // 14 makes that 313.9. With the 97.3 header, the gap of 20 and the padding of 56 the panel
        // is 487.2 high, below its cap of 1000, so nothing scrolls.
        Assert.Equal(0, list.MaxOffset);
        Assert.Equal(487.2f, panel.Size.Y, 0.01f);

        rows.Add(new Node().High(2000));
        // The new row and its gap bring the padded content to 313.9 + 16 + 2000 = 2329.9. The
        // capped panel leaves the list 1000 - 56 - 20 - 97.3 = 826.7, and the difference of 1503.2
        // is how far it scrolls.
        Assert.Equal(1000, panel.Size.Y);
        Assert.Equal(1503.2f, list.MaxOffset, 0.01f);

        // What rounding leaves over is no reason to scroll, nor to show the mark.
        Assert.Equal(0, Show(new ScrollArea(new Node().High(400.0001f)).Sized(400)).MaxOffset);
    }

    [Fact]
    public void A_row_shares_out_spare_room_by_weight_and_narrows_its_widest_text_when_crowded()
    {
        var (one, three) = (new Node().Grow(), new Node().Grow(3));
        Show(new Row(new Node().Wide(80), one, three).Spaced(10).Wide(500));
        // The fixed child and the two gaps are taken off first: 500 - 80 - 2 * 10 = 400, which
        // weights 1 and 3 split into 100 and 300.
        Assert.Equal((100, 300), (one.Size.X, three.Size.X));

        // A grower that needs more than its share takes what its neighbours leave free, and when all are short of room, those that
        // need less than their share leave the rest to the others.
        var (caption, small) = (new Label(Style, "A long caption").Grow(), new Node().AtLeast(100).Grow());
        // Equal shares would be 200 each, too little for the caption at full size. It therefore
        // gets what it needs, and the other two split the rest evenly without going below their
        // least width of 100.
        Show(new Row(caption, small, new Node().AtLeast(100).Grow()).Wide(600));
        Assert.Equal(40, caption.FittedSize);
        Assert.Equal(600, caption.Size.X + 2 * small.Size.X, 0.01f);
        Assert.InRange(small.Size.X, 100, 199);
        var (left, right) = (new Label(Style, "A long caption").Grow(), new Label(Style, "Another one").Grow());
        var tight = new Node().AtLeast(100).Grow();
        // An equal share is about 167. The last node needs only 100 and gets just that, so the two
        // captions, both short of room, divide the remaining 400 evenly.
        Show(new Row(left, right, tight).Wide(500));
        Assert.Equal((200, 200, 100), (left.Size.X, right.Size.X, tight.Size.X));

        var (brief, wordy) = (new Label(Style, "OK"), new Label(Style, "A rather long caption"));
        var row = Show(new Row(brief, wordy).Wide(400));
        Assert.Equal(40, brief.FittedSize);
        // Only the wide label gives way: the short one keeps 40 while the long one shrinks until
        // its right edge lies within the row, give or take half a unit of rounding.
        Assert.InRange(wordy.FittedSize, 22, 39);
        Assert.InRange(wordy.ScreenRect.Max.X, 0, row.ScreenRect.Max.X + 0.5f);
    }

    /// <param name="tall">Whether the first child is taller than a line, and so stands alone in its stack.</param>
    [Theory]
    [InlineData(5, 1000, false, 2, 3)]
    [InlineData(5, 300, false, 3, 2)]
    [InlineData(7, 300, true, 6, 2)]
    [InlineData(3, 50, false, 3, 1)]
    [InlineData(2, 50, true, 2, 2)]
    public void Stacks_grow_higher_while_they_are_wider_than_their_room(int count, float room, bool tall, int lines, int stacks)
    {
        var children = Enumerable.Range(0, count).Select(i => new Node().Sized(88, i == 0 && tall ? 134 : 88)).ToList();
        // The stacks start at two lines and gain a line while they are wider than the room. Five
        // children in two lines make three stacks, at least 3 * 120 = 360 wide, so a room of 300
        // forces three lines and two stacks. Growth stops once another line would save no stack:
        // in a room of 50, three children end as one stack of three, and a tall child with one
        // other stays at two lines and two stacks.
        var shelf = Show(new Stacks(2, 88, children) { Gap = 8, StackWidth = 120 }.AtMost(room));
        Assert.Equal(lines, shelf.ShownLines);
        // Children of one stack share their centre, so the number of distinct centres is the
        // number of stacks.
        Assert.Equal(stacks, children.Select(child => child.ScreenRect.Center.X).Distinct().Count());
        // Height follows from the lines alone, gaps included: three lines give 3 * 88 + 2 * 8 =
        // 280. The child of 134 adds nothing, since it fits within two lines and their gap, 184.
        Assert.Equal((lines * 88) + ((lines - 1) * 8), shelf.Size.Y);
        Assert.All(children, child => Assert.InRange(child.ScreenRect.Min.Y, shelf.ScreenRect.Min.Y, shelf.ScreenRect.Max.Y - 88));
    }

    [Theory]
    [InlineData("Plain words", 1)]
    [InlineData("Offer\n<size=75%>small print", 0.75f)]
    [InlineData("<size=50%>tiny</size> then <size=150%>large", 0.5f)]
    [InlineData("Large <size=150%>words</size> ", 1)]
    public void The_smallest_print_of_a_label_counts_its_size_tags(string text, float share)
    {
        var label = Show(new Label(Style, text).Sized(1000, 200));
        // The share is that of the smallest run of text, not of the last or the first tag. A tag
        // that enlarges leaves the untagged words as the smallest, hence 1 for the case with 150%.
        Assert.Equal(label.FittedSize * share, label.SmallestFittedSize, 3);
    }

    [Fact]
    public void A_grid_centres_its_short_last_line()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new Node().High(50)).ToList();
        var grid = Show(new Grid(3, cells).Spaced(10).Wide(320));
        // Three columns with two gaps of 10 in 320 make cells 100 wide, and two lines of 50 with
        // one gap make 110.
        Assert.Equal(110, grid.Size.Y);
        AssertNear(new Vector2(430, 990), cells[0].ScreenPosition);
        // Positions are centres and y grows upwards. The lone fourth cell stands at x 540, the
        // middle of the grid and under the second cell, rather than at 430 under the first, and 50
        // + 10 = 60 lower.
        AssertNear(new Vector2(540, 930), cells[3].ScreenPosition);
    }

    [Theory]
    [InlineData("one two three four five six", 3)]
    [InlineData("工場で働く人たちは休みなく働く", 4)]
    [InlineData("one\r\ntwo", 2)]
    public void A_wrapping_text_breaks_where_its_script_allows(string text, int lines)
    {
        var label = Show(new Label(Style, text).Wrapping().Wide(230));
        // At size 40 a line is about 50 high, so the height divided by 50 gives the number of
        // lines. A carriage return with its line feed counts as one break: "one" and "two" take
        // two lines, not three.
        Assert.Equal((40, lines), (label.FittedSize, (int)Math.Round(label.Size.Y / 50)));
    }

    [Fact]
    public void A_text_that_cannot_fit_says_so_and_recovers_when_given_room()
    {
        // The label does not wrap, so the word can only shrink, and it is still too wide for 60 at
        // its smallest size. Widening the same label must clear the flag and bring back the full
        // size, with no trace of the earlier fit.
        var label = Show(new Label(Style, "Donaudampfschifffahrt").Sized(60, 50));
        Assert.True(label.Overflows);
        label.Width = 800;
        Assert.Equal((false, 40), (label.Overflows, label.FittedSize));
    }

    [Theory]
    [InlineData("ありがとう！ 工場で働く人たちは休みなく働く", 250, "ありがとう！|工場で働く|人たちは|休みなく働く", false)]
    [InlineData("「アップグレード」しよう", 300, "「アップグレー|ド」しよう", true)]
    [InlineData("Produktionsassistent", 300, "Produktions-|assistent", false)]
    [InlineData("Zuckerproduktion", 190, "Zucker-|produk-|tion", false)]
    [InlineData("Erdbeerkuchen", 240, "Erdbeer-|kuchen", false)]
    [InlineData("Суперрабочие", 200, "Суперра-|бочие", false)]
    [InlineData("Подъёмник", 180, "Подъём-|ник", false)]
    [InlineData("Araştırma", 130, "Araş-|tırma", false)]
    [InlineData("Produção", 160, "Produ-|ção", false)]
    public void Lines_never_start_with_closing_marks_or_torn_off_kana_and_long_words_split_at_their_syllables(
        string text, float width, string lines, bool tearsKana)
    {
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        // Lines holds the text as drawn, with the hyphen that a split adds. A split at a syllable
        // does not count as tearing, but one inside a run of kana does: グレー keeps its long mark,
        // and only ド moves down.
        Assert.Equal((lines, 40, tearsKana), (string.Join('|', label.Lines), label.FittedSize, label.TearsWords));
    }

    [Theory]
    [InlineData("Подъёмник", 110)]
    [InlineData("Статья", 100)]
    public void A_russian_sign_stays_with_the_syllable_that_it_closes(string text, float width)
    {
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        // Reading the first character relies on no line being empty.
        Assert.DoesNotContain(label.Lines, line => line[0] is 'ъ' or 'ь');
    }

    [Theory]
    [InlineData("de-DE", "Dauert 13min\u00A030s", 240, "Dauert|13min\u00A030s", false)]
    [InlineData("ja-JP", "残り13分\u00A030秒", 200, "残り|13分\u00A030秒", false)]
    [InlineData("de-DE", "17h\u00A030min", 150, "17h|30min", true)]
    [InlineData("ja-JP", "1時間\u00A022分", 180, "1時間|22分", true)]
    [InlineData("de-DE", "Dauert 13min 30s", 240, "Dauert|13min 30s", false)]
    [InlineData("ja-JP", "残り13分 30秒", 200, "残り|13分 30秒", false)]
    [InlineData("de-DE", "17h 30min", 150, "17h|30min", true)]
    [InlineData("de-DE", "Noch 2Tg 3h", 180, "Noch|2Tg 3h", false)]
    [InlineData("de-DE", "Stufe 13 30 mal", 230, "Stufe 13|30 mal", false)]
    [InlineData("zh-CN", "距结束 3天 23小时", 260, "距结束|3天 23小时", false)]
    [InlineData("zh-CN", "距结束 23小时 59分", 280, "距结束|23小时 59分", false)]
    public void A_duration_keeps_its_units_on_one_line_unless_it_could_not_fit_otherwise(
        string culture, string text, float width, string lines, bool isTorn)
    {
        Typography.Current.Culture = new CultureInfo(culture);
        // The units belong to the language and tell a duration from plain figures: "13min 30s"
        // stays together, while "Stufe 13 30 mal" may break between 13 and 30 because neither is
        // followed by a unit. The last arm serves the Japanese cases.
        Typography.Current.DurationUnits = culture switch
        {
            "de-DE" => ["Tg", "h", "min", "s"],
            "zh-CN" => ["天", "小时", "分", "秒"],
            _ => ["日", "時間", "分", "秒"],
        };
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        // A duration broken between its units counts as torn, as in 17h and 30min at a width of
        // 150, but it still fits at full size and so does not overflow. A plain space and a
        // no-break space give the same breaks.
        Assert.Equal((lines, 40, false, isTorn), (string.Join('|', label.Lines), label.FittedSize, label.Overflows, label.TearsWords));
        // The no-break space and the Chinese and Japanese units must all find a glyph, or be left
        // out of the report.
        Assert.Empty(label.Undrawable);
    }

    [Theory]
    [InlineData("クエストを達成してバリケードを撤去しよう。", 300, "クエストを|達成して|バリケードを|撤去しよう。")]
    [InlineData("{0}を{1}まで研究しよう", 300, "{0}を{1}まで|研究しよう")]
    [InlineData("ワークステーション14を建てて、お得なパックを買おう", 480, "ワークステーション14を|建てて、お得な|パックを買おう")]
    [InlineData("建てて、お得なパックを買おう", 240, "建てて、|お得な|パックを|買おう")]
    [InlineData("工場で働く人たちは休みなく働く", 230, "工場で働く|人たちは|休みなく|働く")]
    public void Japanese_breaks_between_phrases_and_keeps_each_compound_with_its_kana(string text, float width, string lines)
    {
        Typography.Current.Culture = new CultureInfo("ja-JP");
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        // A full-width character is as wide as the size, 40. 休みなく働く therefore needs 240 and breaks
        // in two at a width of 230, as does every phrase longer than five characters. Figures stay
        // with the word and the particle around them, as in ワークステーション14を, and so do placeholders
        // such as {0}を.
        Assert.Equal((lines, 40, false), (string.Join('|', label.Lines), label.FittedSize, label.TearsWords));
    }

    [Theory]
    [InlineData("让每座工厂所有商品的售价成倍增加。", 620, "让每座工厂所有商品|的售价成倍增加。", false)]
    [InlineData("在乐器工厂建造18号工作台", 470, "在乐器工厂建造|18号工作台", false)]
    [InlineData("工作台", 90, "工|作台", false)]
    public void Chinese_leaves_no_character_alone_on_the_last_line_unless_it_could_not_fit_otherwise(
        string text, float width, string lines, bool isTorn)
    {
        Typography.Current.Culture = new CultureInfo("zh-CN");
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        // At 620 the first line could hold fifteen characters, 600 wide, which would leave 加 alone
        // with its full stop. A word too wide for its line is torn so that the single character
        // comes first: 工 and then 作台 at a width of 90.
        Assert.Equal((lines, 40, isTorn), (string.Join('|', label.Lines), label.FittedSize, label.TearsWords));
    }

    [Theory]
    [InlineData(
        "en-GB", "The Toy Factory opens its gates today", 480, "The Toy Factory opens|its gates today",
        "The Toy Factory|opens its gates today")]
    [InlineData(
        "en-GB", "Collect cards to level up Super Workers, then put them to work.", 900,
        "Collect cards to level up Super Workers,|then put them to work.",
        "Collect cards to level up Super|Workers, then put them to work.")]
    [InlineData(
        "ja-JP", "ビデオを見ると、さらに1時間、収入が2倍になります。", 600, "ビデオを見ると、さらに1時間、|収入が2倍になります。",
        "ビデオを見ると、さらに|1時間、収入が2倍になります。")]
    [InlineData("en-GB", "Boosts\nare waiting", 560, "Boosts|are waiting", "Boosts|are waiting")]
    public void A_title_of_two_lines_breaks_into_two_of_about_one_width_where_its_script_allows(
        string culture, string text, float width, string plain, string balanced)
    {
        Typography.Current.Culture = new CultureInfo(culture);
        // The same text at the same width is laid out twice, differing only in BalancesLines, so
        // any difference in the breaks comes from that setting. A break written into the text is
        // kept by both.
        var body = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        var title = Show(new Label(Style with { MinSize = 40, BalancesLines = true }, text).Wrapping().Wide(width));
        Assert.Equal((plain, balanced), (string.Join('|', body.Lines), string.Join('|', title.Lines)));
        Assert.Equal((40, false), (title.FittedSize, title.TearsWords));
    }

    /// <summary>
    /// Each case gives the lines as filled one after another, then as shown: a paragraph of up to three lines broken anew, the last
    /// two of a longer one, each paragraph of its own, the last line no wider than the one above where that can be, and the rules
    /// of each script kept; where nothing better keeps the words whole and the lines as many, they stay as they were.
    /// </summary>
    [Theory]
    [InlineData(
        "en-GB", "Everything a young factory needs.", 560, "Everything a young factory|needs.", "Everything a young|factory needs.")]
    [InlineData("en-GB", "The Space Factory is open!", 480, "The Space Factory is|open!", "The Space Factory|is open!")]
    [InlineData(
        "en-GB", "Spend 12 Stars on a trophy you don't own yet.", 500, "Spend 12 Stars on a|trophy you don't own|yet.",
        "Spend 12 Stars|on a trophy you|don't own yet.")]
    [InlineData(
        "en-GB", "We tuned prices and products to keep your factories growing. Please take this gift for the trouble.", 700,
        "We tuned prices and products to|keep your factories growing.|Please take this gift for the|trouble.",
        "We tuned prices and products to|keep your factories growing.|Please take this gift|for the trouble.")]
    [InlineData(
        "en-GB", "First paragraph that is long enough to wrap once.\nSecond, also long enough to wrap here.", 500,
        "First paragraph that is|long enough to wrap|once.|Second, also long|enough to wrap here.",
        "First paragraph|that is long enough|to wrap once.|Second, also long|enough to wrap here.")]
    [InlineData("en-GB", "Watch a video", 600, "Watch a video", "Watch a video")]
    [InlineData(
        "de-DE", "Sammle Karten, um Superarbeiter aufzuwerten, und setze sie dann ein.", 700,
        "Sammle Karten, um Superarbeiter|aufzuwerten, und setze sie dann|ein.",
        "Sammle Karten, um|Superarbeiter aufzuwerten,|und setze sie dann ein.")]
    [InlineData(
        "de-DE", "Benötigt: Werkbank 10 auf Level 15", 560, "Benötigt: Werkbank 10 auf|Level 15", "Benötigt: Werkbank|10 auf Level 15")]
    [InlineData(
        "de-DE", "Produktionsgeschwindigkeitserhöhung aktiv", 600, "Produktions-|geschwindigkeitserhöhung|aktiv",
        "Produktions-|geschwindigkeitserhöhung|aktiv")]
    [InlineData(
        "ja-JP", "ありがとう！ 工場で働く人たちは休みなく働く", 780, "ありがとう！ 工場で働く人たちは休みなく|働く",
        "ありがとう！ 工場で働く|人たちは休みなく働く")]
    [InlineData("ja-JP", "建てて、お得なパックを買おう", 450, "建てて、お得なパックを|買おう", "建てて、お得な|パックを買おう")]
    [InlineData("ja-JP", "倉庫の運搬係の歩く速さが10％上がります。", 600, "倉庫の運搬係の歩く速さが10％|上がります。", "倉庫の運搬係の歩く速さが|10％上がります。")]
    [InlineData("ja-JP", "工場で働く人たちは休みなく働く", 230, "工場で働く|人たちは|休みなく|働く", "工場で働く|人たちは|休みなく|働く")]
    [InlineData("zh-CN", "让每座工厂所有商品的售价成倍增加。", 620, "让每座工厂所有商品的售价成倍|增加。", "让每座工厂所有商品|的售价成倍增加。")]
    public void A_paragraph_leaves_no_word_alone_on_its_last_line_where_a_better_break_keeps_its_lines_and_its_box(
        string culture, string text, float width, string filled, string shown)
    {
        Typography.Current.Culture = new CultureInfo(culture);
        // With a fixed width and no room to shrink, the label shows the final choice of breaks
        // alone. The hugging label below has a width that depends on its lines as well.
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        Assert.Equal((shown, 40, false), (string.Join('|', label.Lines), label.FittedSize, label.TearsWords));

        // A label as wide as its words is as wide as their lines were filled, so that the box around it keeps its size.
        var hugging = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().AtMost(width, 2000));
        Step();
        // The expected width is that of the widest line as first filled. For "Everything a young
        // factory" over "needs." the box stays as wide as the first of these, although the lines
        // shown are both shorter.
        Assert.Equal(filled.Split('|').Max(line => hugging.WidthOf(line)), hugging.Size.X, 0.5f);
        Assert.Equal(shown, string.Join('|', hugging.Lines));
    }

    /// <summary>
    /// A word or figure alone on the last line, however wide, with the inline picture before it, and one that a break by hand
    /// leaves under a line three times as wide: each case gives the lines as they were, then as shown, in a box as wide as the
    /// given stretch of the text. A title that no break can mend comes up to one line a little smaller, or else takes a break that
    /// widens it within its room, and where neither helps it stays; running text that none can mend stays as it was.
    /// </summary>
    [Theory]
    [InlineData(
        "en-GB", "A fine time to prestige! You will get:\n<sprite=0>422", "A fine time to prestige! You will get:", false,
        "A fine time to prestige! You will get:|[cash]422", "A fine time to prestige!|You will get: [cash]422")]
    [InlineData(
        "de-DE", "Ein guter Moment fürs Prestige! Du bekommst:\n<sprite=0>422", "Ein guter Moment fürs Prestige! Du bekommst:", false,
        "Ein guter Moment fürs Prestige! Du bekommst:|[cash]422", "Ein guter Moment fürs Prestige!|Du bekommst: [cash]422")]
    [InlineData(
        "ja-JP", "プレステージのチャンス！もらえるのは：\n<sprite=0>422", "プレステージのチャンス！もらえるのは：", false,
        "プレステージのチャンス！もらえるのは：|[cash]422", "プレステージのチャンス！|もらえるのは： [cash]422")]
    [InlineData(
        "en-GB", "Grow a little more for a bigger reward. Right now you would get:\n<sprite=0>106",
        "Grow a little more for a bigger reward.", false,
        "Grow a little more for a bigger reward.|Right now you would get:|[cash]106",
        "Grow a little more for a bigger reward.|Right now you would get: [cash]106")]
    [InlineData(
        "en-GB", "Everything a young factory\nneeds more.", "Everything a young factory", false,
        "Everything a young factory|needs more.", "Everything a young factory|needs more.")]
    [InlineData("en-GB", "Ready in\n5m", "Ready in", false, "Ready in|5m", "Ready in|5m")]
    [InlineData(
        "en-GB", "Sell Speakers worth <sprite=0>220B", "Sell Speakers worth", false, "Sell Speakers worth|[cash]220B",
        "Sell Speakers|worth [cash]220B")]
    [InlineData(
        "de-DE", "Batterien für <sprite=0>4B verkaufen", "Batterien für <sprite=0>4B", false, "Batterien für [cash]4B|verkaufen",
        "Batterien für|[cash]4B verkaufen")]
    [InlineData(
        "de-DE", "Aus Freundesliste einladen", "Aus Freundesliste einlad", false, "Aus Freundesliste|einladen",
        "Aus Freundesliste einladen")]
    [InlineData("fr-FR", "Assistant de production", "Assistant de product", false, "Assistant de|production", "Assistant|de production")]
    [InlineData("en-GB", "Need more boosts?", "Need more boosts", true, "Need more|boosts?", "Need more boosts?")]
    [InlineData("en-GB", "Super Cash Calculation", "Cash Calculation", true, "Super Cash|Calculation", "Super|Cash Calculation")]
    [InlineData("de-DE", "Mehr Boosts gefällig?", "Mehr Boosts", true, "Mehr Boosts|gefällig?", "Mehr Boosts|gefällig?")]
    public void A_word_alone_on_the_last_line_gets_company_after_an_inline_picture_or_a_break_by_hand(
        string culture, string text, string stretch, bool isTitle, string before, string shown)
    {
        Typography.Current.Culture = new CultureInfo(culture);
        Typography.Current.InlineSprites = ["icons/cash"];
        var style = Style with { BalancesLines = isTitle };
        // The room is measured rather than written as a number: the stretch on one line plus 2 to
        // spare for rounding. A stretch may end inside a word, such as "einlad", which makes the
        // room too narrow for the whole text by just a few letters.
        var width = new Label(style, stretch).LineWidth + 2;
        var label = Show(new Label(style, text).Wrapping().Wide(width));
        Assert.Equal(shown, string.Join('|', label.Lines));
        // A text still shown on several lines must keep the full 40. One that was brought onto a
        // single line may have shrunk for it, a title down to 32 and running text down to 36.
        Assert.InRange(label.FittedSize, shown.Contains('|', StringComparison.Ordinal) ? 40 : isTitle ? 32 : 36, 40);

        // The box of running text as wide as its words grows past none of the lines as they were, and a text that could only be
        // mended by a wider line stays; a title's, as wide as its lines, grows within the room.
        var hugging = Show(new Label(style, text).Wrapping().AtMost(width, 2000));
        Step();
        // Measures lines as they are written in the cases: [cash] is turned back into its tag so
        // that the picture counts at its real width, and each line gets an unwrapped label of its
        // own.
        float WidestOf(string lines) => lines.Split('|').Max(line => new Label(style, line.Replace("[cash]", "<sprite=0>")).LineWidth);
        // The new breaks suit a hugging box only if they still have several lines and none is
        // wider than the widest before. "Aus Freundesliste einladen" on one line fails this, so
        // its hugging box is expected to keep the two lines it had.
        var keepsWidth = shown.Contains('|', StringComparison.Ordinal) && WidestOf(shown) <= WidestOf(before) + 0.5f;
        Assert.InRange(hugging.Size.X, 0, isTitle ? width : WidestOf(before) + 0.5f);
        Assert.Equal(isTitle || keepsWidth ? shown : before, string.Join('|', hugging.Lines));
    }

    [Theory]
    [InlineData("若い工場に必要なものがすべてそろっています。", 600, "若い工場に|必要なものがすべて|そろっています。")]
    [InlineData("Die Produktionsgeschwindigkeit steigt um 5 %.", 300, "Die|Produktions-|geschwindig-|keit steigt|um 5 %.")]
    public void A_paragraph_that_must_split_a_word_gives_its_last_line_company_with_no_more_splits(
        string text, float width, string lines)
    {
        // The culture is picked from the text: any ASCII letter means German, none means Japanese.
        // A new case in another language, or a Japanese one with Latin letters, would need the
        // culture passed in.
        Typography.Current.Culture = new CultureInfo(text.Any(char.IsAsciiLetter) ? "de-DE" : "ja-JP");
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Theory]
    [InlineData("Benötigt: Werkbank 10 auf Level 15", 400, "Benötigt:|Werkbank 10|auf Level 15", false)]
    [InlineData("Workstation 10 at level 15", 330, "Workstation 10|at level 15", false)]
    [InlineData("Level 15", 100, "Le-|vel|15", true)]
    public void A_number_keeps_to_the_word_before_it_unless_it_could_not_fit_otherwise(
        string text, float width, string lines, bool isTorn)
    {
        var label = Show(new Label(Style with { MinSize = 40 }, text).Wrapping().Wide(width));
        // Keeping "Werkbank 10" whole leaves the first line short, which is not tearing. At a
        // width of 100 "Level" itself has to split, so the figure ends up alone and the label
        // reports it.
        Assert.Equal((lines, isTorn), (string.Join('|', label.Lines), label.TearsWords));
    }

    [Fact]
    public void Matched_labels_read_at_the_size_of_the_one_that_fits_smallest_and_grow_again_when_it_shortens()
    {
        var match = new SizeMatch();
        // The low MinSize lets the long text shrink to its box of 200 by 50, while the two short
        // ones would fit at 40 by themselves.
        var labels = new[] { "Red bell", "Production assistant", "Bell" }
            .Select(text => new Label(Style with { MinSize = 10 }, text) { Matched = match }.Sized(200, 50)).ToArray();
        Show(new Row(labels));
        // No label can know the smallest size until all have been fitted, so the sizes are
        // compared one step after the labels are shown, and again one step after the text changes.
        Step();
        var alone = Show(new Label(Style with { MinSize = 10 }, "Production assistant").Sized(200, 50)).FittedSize;
        // Guards the comparison below: had the long text fitted at 40, all sizes would agree even
        // if matching did nothing.
        Assert.True(alone < 40);
        Assert.All(labels, label => Assert.Equal(alone, label.FittedSize));

        labels[1].Text = "Ring";
        Step();
        Assert.All(labels, label => Assert.Equal(40, label.FittedSize));
    }

    [Theory]
    [InlineData(100, 0.8f, "Produktions-|assistent", 32)]
    [InlineData(50, 0.8f, "Produktionsassistent", 26)]
    [InlineData(100, 1f, "Produktions-|assistent", 40)]
    public void A_long_compound_splits_at_its_joint_before_it_shrinks_far_below_its_box(
        float height, float shrinkBeforeHyphen, string lines, float size)
    {
        var style = Style with { ShrinkBeforeHyphen = shrinkBeforeHyphen };
        var label = Show(new Label(style, "Produktionsassistent").Wrapping().Sized(300, height));
        // The factor sets how far the word shrinks before a hyphen is allowed: 0.8 * 40 = 32. In
        // one line it would need 26, so with room for two lines it splits at 32, and with a factor
        // of 1 it splits at 40 straight away. A box 50 high has no room for a second line, so
        // there the word stays whole and goes down to 26.
        Assert.Equal((lines, size), (string.Join('|', label.Lines), label.FittedSize));
    }

    [Theory]
    [InlineData("Lautsprecher für 220B verkaufen", 160, "Lautsprecher für|220B verkaufen")]
    [InlineData("音楽プレーヤーを売って60B稼ごう", 150, "音楽プレーヤーを|売って60B稼ごう")]
    [InlineData("Sell Speakers worth 220B", 300, "Sell Speakers|worth 220B")]
    [InlineData("Lautsprecher für 220B verkaufen", 140, "Lautsprecher|für 220B|verkaufen")]
    public void A_text_shrinks_a_little_further_to_keep_to_the_lines_of_its_box_while_it_stays_readable(
        string text, float width, string lines)
    {
        var label = Show(new Label(Style, text).Wrapping().Wide(width).AtMost(float.PositiveInfinity, 100));
        // The cap of 100 holds two lines of about 50, and LinesOfBox reports that number whatever
        // is shown. At a width of 140 the text takes three smaller lines instead, and the value is
        // still 2.
        Assert.Equal((lines, 2), (string.Join('|', label.Lines), label.LinesOfBox));
        Assert.InRange(label.FittedSize, 18, 40);
    }

    [Theory]
    [InlineData("<b>a<color=#ff0000AA>b</b>c</color><size=75%>d", true, "abcd")]
    [InlineData("<sprite=0>5 < 6 <nonsense></b>", true, "[cash]5 < 6 <nonsense></b>")]
    [InlineData("<b>Eve<sprite=0>", false, "<b>Eve<sprite=0>")]
    public void Tags_are_read_only_where_they_are_tags(string text, bool isRich, string shown)
    {
        Typography.Current.InlineSprites = ["icons/cash"];
        // Tags may overlap or stay open, but a closing tag with nothing to close, an unknown tag
        // and a lone "<" remain as text. Sprite 0 is the first entry of InlineSprites and reads as
        // [cash]. Without rich text the string comes back untouched.
        Assert.Equal(shown, new Label(Style, text) { IsRichText = isRich }.PlainText);
    }

    [Fact]
    public void Other_scripts_fall_back_to_other_faces_and_what_none_has_is_reported() =>
        Assert.Equal(["\U0010FFF0"], new Label(Style, "Añğ Привет 简体 繁體 한국어 かな \U0010FFF0").Undrawable);
}
