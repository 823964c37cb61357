/*
 * Supplies the pool of words from which the rank list names its made-up competitors. The text is
 * cut up once, when the class is initialized, and after that every reader gets the same list.
 * RankItem takes it as the default of its array_Name and picks an entry by a random index each
 * time a row is filled. Nothing marks an entry as used, so two rows can show the same name, and a
 * row that is filled again can change its name. The picking doesn't depend on the alphabetical
 * order, which only helps whoever edits the text to find a name or spot a duplicate.
 */
namespace Tavrosk.Game;

/// <summary>What the rank list's made-up competitors are called: given names and surnames, in alphabetical order.</summary>
public static class CompetitorNames
{
    /// <summary>
    /// Each word between blanks or line breaks becomes one entry, so a name with a space in it
    /// would turn up as two competitors, and how the lines are wrapped makes no difference. Both
    /// '\r' and '\n' are separators because the literal takes its line ends from the source file:
    /// with "\r\n", splitting on '\n' alone would leave a '\r' on the last name of a line. That
    /// pair also yields an empty piece between its two characters, which RemoveEmptyEntries drops;
    /// otherwise a row could come up without a name. A word entered twice would be drawn twice as
    /// often, and the list must not be empty, since RankItem indexes into it unconditionally.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = """
        Aaron Abbott Abby Abel Abigail Abraham Ada Adam Adams Addison Adele Adrian Agatha Agnes Aidan Alan Albert Alec Alex
        Alexa Alfie Alfred Alice Alison Allen Alma Alvin Amanda Amber Amelia Amos Amy Anderson Andrea Andrew Angela Angus Anita
        Ann Annie Anthony April Archer Archie Armstrong Arnold Arthur Ashley Ashton Atkins Aubrey Audrey Austin Ava Avery Bailey
        Baker Baldwin Ball Banks Barbara Barber Barker Barlow Barnes Barney Barrett Barry Barton Basil Bates Baxter Beatrice
        Beck Becky Belinda Bell Bella Ben Bennett Benson Bentley Bernard Berry Bertha Beryl Beth Betty Beverly Bill Bird Bishop
        Blair Blake Bob Bolton Bond Bonnie Booth Bowen Boyd Bradley Brady Brandon Brenda Brett Brewer Brian Bridget Briggs
        Brooke Brooks Brown Bruce Bryant Buckley Burgess Burke Burns Burton Bush Butler Byron Caleb Calvin Cameron Camilla
        Campbell Carl Carla Carol Caroline Carpenter Carr Carrie Carson Carter Casey Cassie Catherine Cecil Cedric Celia Chad
        Chambers Chandler Chapman Charles Charlotte Chase Chelsea Cheryl Chester Chloe Chris Christine Cindy Claire Clara Clark
        Claude Clayton Clifford Clint Clive Clyde Cody Cole Coleman Colin Collins Connie Connor Conrad Cook Cooper Cora Corey
        Courtney Cox Craig Crawford Cross Crystal Curtis Cynthia Cyril Daisy Dale Dalton Damian Dana Daniel Daphne Darcy Darren
        Davis Dawn Dawson Dean Debbie Delia Denise Dennis Derek Desmond Dexter Diana Dixon Dolly Dominic Donald Donna Dora
        Doreen Doris Dorothy Douglas Doyle Drake Drew Dudley Duncan Dunn Dustin Dwight Dylan Earl Eaton Eddie Edgar Edith Edmund
        Edna Edward Edwin Eileen Elaine Eleanor Elijah Eliza Ella Ellen Elliott Ellis Elmer Eloise Elsie Elton Emerson Emily
        Emma Enid Eric Erica Erin Ernest Esme Esther Ethan Ethel Eugene Eva Evans Eve Evelyn Everett Ezra Faith Farmer Faye
        Felicity Felix Ferguson Field Finch Finley Fiona Fisher Fleming Fletcher Flora Florence Floyd Flynn Forbes Ford Foster
        Fowler Fox Frances Frank Franklin Fraser Fred Freeman Frost Fuller Gabriel Gail Gardner Gareth Garrett Gary Gavin Gemma
        Geoffrey George Georgia Gerald Gibbs Gibson Gilbert Giles Gillian Gina Gladys Glen Gloria Goodwin Gordon Grace Graham
        Grant Graves Gray Green Gregory Greta Griffin Guy Gwen Hailey Hale Hall Hamilton Hammond Hannah Harding Hardy Harold
        Harper Harriet Harris Harrison Harry Hart Harvey Hattie Hawkins Hayden Hayes Hazel Heath Heather Hector Heidi Helen
        Henderson Henry Herbert Hewitt Higgins Hilary Hilda Hill Hobbs Hodge Holland Holly Holmes Holt Hope Hopkins Horace
        Howard Howell Hudson Hugh Hughes Hugo Humphrey Hunt Hunter Ian Ida Imogen Ingram Irene Iris Irving Irwin Isaac Isabel
        Isla Ivor Ivy Jack Jackson Jacob Jade Jake James Jamie Jane Janet Janice Jared Jarvis Jasmine Jason Jasper Jay Jean
        Jeffrey Jenkins Jennifer Jennings Jenny Jeremy Jerome Jerry Jesse Jessica Jim Joan Joanna Jocelyn Jodie Joel John
        Johnson Jonah Jonathan Jones Jordan Joseph Joshua Josie Joy Joyce Jude Judith Julia Julian Juliet June Justin Kane Karen
        Kate Kathleen Katie Kay Kayla Keith Kelly Kemp Kendall Kennedy Kenneth Kent Kerry Kevin Kieran Kim King Kirby Kirk Kitty
        Knight Knox Kyle Lacey Lamb Lambert Lance Lane Larry Laura Lauren Lawrence Lawson Leah Lee Leo Leonard Leslie Lester
        Levi Lewis Liam Libby Lillian Lily Lincoln Linda Lindsay Lisa Lloyd Logan Lois Long Lorna Lorraine Lottie Louis Louise
        Lowe Lucas Lucy Luke Luther Lydia Lynch Lynn Mabel Madeline Madison Maggie Maisie Malcolm Mandy Mann Marcus Margaret
        Maria Marian Marilyn Marjorie Mark Marsh Marshall Martha Martin Marvin Mary Mason Matilda Matthew Maud Maureen Maurice
        Mavis Max Maxwell May Megan Melanie Melissa Melvin Meredith Mia Michael Michelle Mildred Miles Miller Millie Mills
        Milton Miranda Miriam Mitchell Molly Monica Moore Morgan Morton Moss Muriel Murphy Murray Myra Myrtle Nancy Naomi Nash
        Natalie Nathan Ned Neil Nell Nelson Neville Newman Newton Nicholas Nicole Nigel Nina Noah Noble Noel Nolan Nora Norman
        Norris Norton Oakley Ogden Olive Oliver Olivia Opal Orson Osborne Oscar Oswald Otis Owen Page Palmer Pamela Parker
        Parsons Patricia Patrick Patterson Paul Paula Pauline Payne Pearl Pearson Peggy Penelope Penny Percy Perkins Perry Peter
        Philip Phillips Phoebe Phyllis Pierce Piper Pippa Polly Poole Poppy Porter Potter Powell Pratt Preston Price Priscilla
        Prudence Queenie Quentin Quincy Quinn Rachel Ralph Ramsey Randall Ray Raymond Rebecca Reed Reeves Reginald Rex Reynolds
        Rhoda Rhodes Rice Richard Riley Rita Robert Robin Robinson Rodney Roger Roland Ronald Rory Rosalind Rose Rosemary Ross
        Rowan Rowe Roxanne Roy Ruby Rufus Rupert Russell Ruth Ryan Sabrina Sadie Sally Samantha Samuel Sanders Sandra Sarah
        Saunders Sawyer Scarlett Scott Sean Sebastian Selina Seth Shane Shannon Sharon Sharp Shaw Sheila Shelby Sheldon Shepherd
        Sherman Shirley Sidney Silas Simmons Simon Simpson Sinclair Slater Smith Sonia Sophie Spencer Stacey Stanley Stella
        Stephen Stevens Stewart Stone Stuart Sullivan Summer Susan Sutton Swift Sybil Sylvia Tabitha Tanner Tara Tate Taylor Ted
        Terence Teresa Terry Tessa Thelma Theo Thomas Thompson Thornton Tiffany Tilly Timothy Tina Toby Todd Tom Tony Townsend
        Tracy Travis Trevor Tristan Troy Trudy Tucker Turner Tyler Ulysses Una Underwood Upton Ursula Valerie Vance Vanessa
        Vaughan Vera Vernon Veronica Victor Victoria Vincent Viola Violet Virgil Virginia Vivian Wade Walker Walsh Walter Walton
        Wanda Ward Warner Warren Watkins Watson Watts Wayne Weaver Webb Webster Wells Wendy Wesley West Wheeler White Whitney
        Wilbur Wilfred Wilkins William Willis Willow Wilma Wilson Winifred Winston Wood Wright Wyatt Xavier Yates Yolanda York
        Young Yvette Yvonne Zachary Zara Zoe
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
