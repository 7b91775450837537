/*
 * Checks the word lists of each shipped language: the categories that levels are made of, the
 * chapter titles, the extra words a player may find, and the English glossary. ShippedContent
 * loads the data for one language, and the tests hold it against minimum sizes, letter patterns,
 * the fonts and lists of sample words. A failing assertion mostly points to the content files, so
 * a change to those lists is what these tests guard.
 */
namespace Zorvane.Tests.Content;

public sealed class WordFilesTests
{
    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void EveryCategoryIsInTheRotationAndHoldsEnoughWordsThatFitOnTiles(string language)
    {
        var data = ShippedContent.Words(language);
        // English has to offer at least 100 categories of 24 words or more. The other languages
        // may do with 60 categories of 20.
        var (leastCategories, leastWords) = language == "en" ? (100, 24) : (60, 20);

        Assert.InRange(data.Categories.Count, leastCategories, int.MaxValue);
        // Works in both directions: a category that no level uses fails, and so does a level that
        // names an unknown category. Duplicates are dropped on the level side alone, so an ID that
        // stands twice among the categories fails as well.
        Assert.Equal(data.Categories.Select(c => c.ID).Order(), data.ManualLevels.Select(l => l.categoryID).Distinct().Order());
        Assert.All(data.Categories, category =>
        {
            Assert.InRange(category.Words.Count, leastWords, int.MaxValue);
            // Three to eight capitals, accented ones included. An accent stored as a separate
            // combining mark is not a capital letter, so a word written that way fails even though
            // it looks right on screen.
            Assert.All(category.Words, word => Assert.Matches(@"^\p{Lu}{3,8}$", word));
            // A word that lies inside another, either way round, could be swiped out of it and leave that one in ruins.
            Assert.DoesNotContain(category.Words, word =>
                category.Words.Any(other => other != word && (other.Contains(word) || other.Contains(Reversed(word)))));
        });
        Assert.Empty(ShippedContent.MissingGlyphs(data.Categories.SelectMany(category => category.Words.Append(category.Title))));
    }

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void EveryChapterHasATitle(string language)
    {
        var titles = ShippedContent.Words(language).Chapters.Select(chapter => chapter.Title.GetValue(language)).ToList();

        // An empty title would leave a chapter without a name, and the next check refuses two
        // chapters with the same one.
        Assert.DoesNotContain("", titles);
        Assert.Distinct(titles);
        Assert.Empty(ShippedContent.MissingGlyphs(titles));
    }

    /// <summary>
    /// Each row holds a language, words to accept and words to refuse, parted by single spaces. A
    /// double space would add an empty word, and a continued string must begin with a space, or the
    /// words on both sides of the join would fuse into one. Many pairs are near neighbours, which
    /// shows that exact forms count and not stems: German takes DAUMEN but not DAUM, and Hungarian
    /// VONALAT but not VONALT. "pt" and "pt-br" have rows of their own because they judge some
    /// words differently.
    /// </summary>
    [Theory]
    [InlineData("en", "CATS CAFE ASSET GRAPES PRICKLE NIPPLE CONDOM CRAPS PISSOIR SADIST BUTTOCK RECTUM PETTING SEXES",
        "SHIT RAPED LONDON PRICK SHEENY QUEERS SLAG NONCE SCUMBAG GENITAL CRAP BONKING SEXY PEE POOP")]
    [InlineData("es", "NIÑAS COMIÓ CÁLCULO FOLLETO FOLLÓN COÑAC PEZÓN SÁDICO PERRA PAJE",
        "PUTAS MIERDAS MADRID POTORRO ERÓTICO PIPÍ PILILA PAJEAR MÉATE PPAL ETC ARRECHO SINGÓ VAGADAS")]
    [InlineData("fr", "ÉCOLES CONTE CULTE PUISQUE FOUS SUCEUR PISSAT TRINGLE COPULE SEXUÉ COUINÉ DURÉE DURÉES MARCHÉS BONDIS SKIÉES VESSIE",
        "MERDES CONNARD FOUTEZ PUISQU TRINGLÉ COÏTER SEXUEL PIPI NÉNÉ STAWUG QQUN COUINÉE VÉGÉTÉE LUGÉS ORBITÉS DURÉS BONDIE JASSÉE VESSER MOUKÈRE")]
    [InlineData("de", "HÄUSER STRASSE MARSCH BACH ROSE NACKEN BRUST KUR MAGEN HERZOGS TÖPFERS KRESSE DAUMEN LESBE NIPPEL",
        "ARSCH GEFICKT MOZART MOZARTS MÜNCHEN OTTO MAIN TANGER BERLIN ABK SPANIEN ILMENAU DAUM KATHRIN MEIERS PETTING EVTL FÜRZEN TESTES COATEN")]
    [InlineData("it", "GATTI CITTÀ PISCINA INCULCO CULATTA COPULA TENEVO TEMILO APPARE SNELLO VENDESI BAR STAR ALATOLO NATALI STATALI CINTOLE PARERLE PARERMI SEDILI PUGNALA",
        "CAZZI XIII PETTING EROTICO BITI TENILI DEMORDÉ TENDOCI STORDE USCIMI WALKIE PENIS INCACO PIPI PESCAR ERITRO ARRAPAI SBURRÒ ALATALO VINTOLA AVUTOLI SOTTÒ DOCK PISCERÒ PARERLA FLUIRLI RUSSALO")]
    [InlineData("nl", "HUIZEN HOERA KEUKEN KLEREN JAPON SEKSE SEKSEN SEKSIST BEKAKT NAZISME HEB ÉÉN ZAADJE KAFFERT JOINT BEF GEBETEN",
        "HOEREN NEUKEN KANKER KANKERT TERING JAP VIAGRA SEKS SEKSBOM COÏTUS VOYEUR POPPY WII BLOWJOB ZAADCEL HÉB HBO GOLD POEP SMOUSEN GEVORM SMOUSTE LAZER PIESBAK KAFIRS KAFFER SJIKSE GEBEFT GRIEK JOIN POEPJE POEPEND HAVO PAAP DOMINA KAKTEN VIEVER")]
    [InlineData("pl", "KOTAMI ŻÓŁW SUKNIA PLASTER CENTRUM POLE QUIZU VIDEO TAXI DUPLA NAZIZM COFA DESCE TERAZ"
        + " DOOKOŁA POUCZAĆ GRECCY STATUY ZOOLOG IDEE SHOW OSIKA ŻYDZIE SROMOTA PIPETA FRANCUZ WACIK CHĘDOGI HYMENIA SZKOPUŁ TIRÓW COSINUS CURRY KEMPING UNISEX WESSIE KAKAO KAKAŁKO KAKA",
        "KURWY CHUJEM AGAINST WOMEN MORDORU XSARAMI IPADEM QUOD LIVE EVERY LOCALE FRAJER ABRAZO GRASS PATRIA LUBLINA PETTING PRĄCIE SIKAĆ"
        + " TOYOTA YACHT HACKER MUPPETY TOURACH PAYOLOM SKODA STRESS ZSIKAĆ INCEST COITUS EREKCJA HOMOŚ GUDŁAJ PIPKA CIPUSIA DICTOM JUGOLE CLUBU IPSACJA FRANCA BZYKNĄĆ"
        + " WACKI CHĘDOŻY CIAPAKI ĆWOKIEM HYMENY MOGEL SCARTU SZKOPY MATOŁ NASRAŃ OSRYWAĆ PIARDNĄ MENTOSY CONTROM RUCHAŃ SZCZYNY POLUCJA STEAKI SEATEM FAPUJĘ TIRÓWKA RUBUSIE CORRIDA CUM CAIRN CAMPING PANZER LAJNO KAKAĆ KAKAŁA AKBAR")]
    [InlineData("cs", "KOČKY KRK SRANDA BORDEL IDIOTIE ČŮREK KAKAO KOPULE ŠOURAT SODOMA ANÁLY ÚCHYLKA ZLÍNSKÝ LIDSKÝ MEXICKÝ SVINOUT",
        "KURVY HOVNA NASRAT ČŮRAT POČURAL KAKAT SOULOŽ ŠOUREK NEŘITNÍ SODOMIE VIAGRA PETTING ÚCHYL DILDA USERME PIPINKA PIPI LUČICKÝ BZOVSKY SVINĚ DONAMAŽ INKŮV")]
    [InlineData("ro", "MAȘINI ȚĂRI CURAT ÎNTRU LUCRU FIU LUPULE ÎNCEPU REVINE MII ȚÂȚÂNI IDIOȚIE ALOE CANOE TABLOU FIM HĂUI LUNĂ DRAGĂ MARO RADIOUL REVENIT RENUMIT REPARAT CĂCI CĂCIULĂ SUSUL VINO BUNICO SOLO ADIO DOMNI ORBIND TRUCÂND VIEȚI",
        "CURVE PIZDA ÎNTR COVORU COVORULE REPAMA DÂNDU GREP XIII EROTIC PIPI TABLOE RADIOE FIAU ASCUTAT TABLOUI STUDIUI DRAĂ FOFOLOĂ MAROI RADIOĂ REHĂIT REUDARE CĂCIOS CĂCIOȘI PACELEI SUSEI BALTO PIELEO ROGOZU GUINEA BĂBEA CEHEAM LAPIEZI ACETATA AMONALI ACILULE VIETULE OLOGILE FEE MOSCAL SOCIO")]
    [InlineData("hu", "KUTYÁK TŰZ SZARVAS FUTÁS SZOPTAT SZOPRÁN HOMOKOS BUKSZA NÁCIÓ VONALAT TAXIK KICSIK MAGOK CSAU ESZI ANGOLOK OKOSAK BÁCSIK JÓT AMIT NAGYIT HATOT LOVAT VIZET OKOSAT KÉST MÁST VITÉZT FITYMÁL MARKOT PEPITA ROLLIK CENTIK DOBOZT FALÓK MENTETT AMILYEN FIKCIÓ FÉRJET JÓZANOK ŐELŐTTE FÖVŐ RÍNAK TEAMET",
        "KURVÁK SZAR BAROM SZOP SZOPIK KELTÓ VONALT MAXISÁG PETTING PISIL ISTENIK FOGFŰK ZSIDÓAK FÁYST CSAUAK PISA KAKÁL ANGOLAK LATINAT SZÉLÉK BÁCSIAK TÍZT SZÍNOM PÖKNI KOMCSIK ELŐBŐR FITYMA HERE PURDÉK ROLLIAK DOBOZNI CENTIEK POKÉMON ROLLOK KRIPLI KEFÉLÉS DIGÓ POPÓ AMILT SZÁRAZT OKOST BUKÉSET DIVIZT GYEVIEK LOPPAL FÉRJT JÓZANAK FÖVI UGROD LAUDE PRIORI RIMÁK ÜZEKEDŐ KIESZ")]
    [InlineData("pt", "MAÇÃS COMER DISPUTA ESTÁ VEADO GRELO BICHA PUTO", "MERDA CAGAR CAUSÁ FAZÊ ERÓTICO CÓPULA XIXI COCÓ GLANDE")]
    [InlineData("pt-br", "IRMÃOS PÉS COMEU DISPUTA ESTÁ BEBÊ CHICO TERMO CHAMO ABAIXAM CAGUAMA PILA CALADÃO ANTIGÃO CARRO PIZZA SHOW BURITI JATOBÁ CACIMBA CAXIAS GUSTAR JATO JOGADOR BABADOR CORAÇÃO IRMÃ SOPÕES",
        "MERDAS FODER CAUSÁ COMPÔ CAUSAMO ABUSEMO ACUDAMO USARMO ABRECOU ASSUCA JOÃO IRLANDA VEADO GRELO ERÓTICO COCÔ AGRADÃO MACONAS RAFFES CRACKER GERONTO PILOCA GENITAL CAMILA CARUARU JUANA MARIELA BAJAR DEBES BANG JOUR JACTO LUGADOR UGADORA MEÃZONA RAUDÕES FÃOZÃO GLANDE SNOBES OMNES AMIUDÊ ALHEO MELECA BIMBAR")]
    public void ExtraWordsTakeInflectionsButNoNamesOrOffensiveWords(string language, string accepted, string refused)
    {
        var data = ShippedContent.Words(language);

        Assert.All(accepted.Split(' '), word => Assert.True(data.IsExtraWord(word)));
        // The lookup itself serves as the predicate, so a refused word that the list does contain
        // makes this fail.
        Assert.DoesNotContain(refused.Split(' '), data.IsExtraWord);
    }

    [Fact]
    public void TheGlossaryDefinesEveryEnglishCategoryWord()
    {
        // An entry counts when it splits into exactly two parts, a known word class and a text
        // that is not empty, as in "noun|...". A second bar in the text makes three parts, and the
        // entry is dropped. Its word then shows up below as undefined, if a category uses it.
        // Entries for other words do no harm.
        var defined = ShippedContent.Table("words/en/glossary.json")
            .Where(entry => entry.Value.Split('|') is ["noun" or "verb" or "adjective" or "adverb", not ""]).ToDictionary();

        Assert.Empty(ShippedContent.Words("en").Categories.SelectMany(category => category.Words).Except(defined.Keys));
        // The values are still whole here, so the fonts must also have the bar between the two
        // parts.
        Assert.Empty(ShippedContent.MissingGlyphs(defined.Values));
    }

    /// <summary>
    /// Turns the word round char by char, which suits the single-char capitals that the pattern
    /// above demands. EVIL becomes LIVE, so a category that holds both is refused.
    /// </summary>
    static string Reversed(string word) => string.Concat(word.Reverse());
}
